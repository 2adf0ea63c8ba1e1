namespace Gameplay.Game.Currency;

/// <summary>The player's coins.</summary>
public interface ICurrencyService
{
    /// <summary>Raised with the new count, after it has been saved.</summary>
    event Action<int> CoinsChanged;

    int Coins { get; set; }
}
