namespace Core.Ads;

/// <summary>Starts the advertising back end.</summary>
public interface IAdsInitializer
{
    /// <summary>Completes when the back end reports that it is ready, which may be never.</summary>
    Task InitializeAsync();
}
