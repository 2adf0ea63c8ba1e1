namespace Core.Ads;

/// <summary>Advertisements that the player chooses to watch for a reward.</summary>
public interface IRewardedAds
{
    event Action RewardedAdLoaded;

    bool IsRewardedAdAvailable { get; }

    /// <param name="placement">Names the place in the game that asks.</param>
    /// <param name="onComplete">Called once, with whether the reward was granted.</param>
    void ShowRewardedAd(string placement, Action<bool>? onComplete);
}
