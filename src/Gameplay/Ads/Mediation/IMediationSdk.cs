namespace Gameplay.Ads.Mediation;

/// <summary>What the game uses of the advertising network's SDK. Every callback arrives on the main loop.</summary>
public interface IMediationSdk
{
    event Action Initialized;

    /// <summary>The player has earned the reward. Reported before the advertisement is reported hidden.</summary>
    event Action<AdInfo> RewardReceived;

    IFullScreenFormat Interstitial { get; }

    IFullScreenFormat Rewarded { get; }

    void Initialize();

    /// <summary>Makes a hidden banner view, which the SDK fills by itself.</summary>
    /// <param name="anchor">The <see cref="Engine.Widgets.Anchor"/> point of the screen that the view keeps to.</param>
    void CreateBanner(string adUnitId, Vector2 anchor);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    void DestroyBanner(string adUnitId);

    void ShowMediationDebugger();
}
