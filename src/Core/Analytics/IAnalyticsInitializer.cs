namespace Core.Analytics;

/// <summary>Creates and registers the game's modules. Called once, and only with the player's consent.</summary>
public interface IAnalyticsInitializer
{
    void Initialize();
}
