namespace Core.Ads;

/// <summary>The advertisement along the edge of the screen.</summary>
public interface IBannerAds
{
    event Action BannerAdLoaded;

    bool IsBannerAdAvailable { get; }

    void ShowBannerAd();

    void HideBannerAd();
}
