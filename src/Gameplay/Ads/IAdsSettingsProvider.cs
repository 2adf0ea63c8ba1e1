namespace Gameplay.Ads;

/// <summary>The identifiers under which the advertising network knows the game's three ad units.</summary>
public interface IAdsSettingsProvider
{
    string ApplovinAndroidInterstitialAdUnitId { get; }

    string ApplovinAndroidRewardedAdUnitId { get; }

    string ApplovinAndroidBannerAdUnitId { get; }
}
