namespace Gameplay.Ads.Mediation;

/// <summary>A kind of advertisement that covers the game. It is loaded ahead and shown once.</summary>
public interface IFullScreenFormat
{
    event Action<AdInfo> Loaded;

    event Action<AdError> LoadFailed;

    event Action<AdError> DisplayFailed;

    event Action<AdInfo> Hidden;

    bool IsReady(string adUnitId);

    void Load(string adUnitId);

    void Show(string adUnitId, string? placement = null);
}
