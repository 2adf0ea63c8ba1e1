/*
 * Supplies the three ad unit identifiers as init-only values, each an empty string unless it is
 * set.
 */
namespace Gameplay.Ads;

/// <summary>The contents of Settings/Ads.json.</summary>
public sealed record AdsSettings : IAdsSettingsProvider
{
    public string ApplovinAndroidInterstitialAdUnitId { get; init; } = "";

    public string ApplovinAndroidRewardedAdUnitId { get; init; } = "";

    public string ApplovinAndroidBannerAdUnitId { get; init; } = "";
}
