namespace Core.Ads;

/// <summary>Full-screen advertisements between days.</summary>
public interface IInterstitialAds
{
    event Action InterstitialAdLoaded;

    bool IsInterstitialAdAvailable { get; }

    /// <param name="onComplete">Called once, with whether the advertisement was shown.</param>
    void ShowInterstitialAd(Action<bool>? onComplete);
}
