namespace Gameplay.Gdpr;

/// <summary>Whether the player has accepted the privacy policy.</summary>
public interface IGdprService
{
    bool IsPrivacyPolicyAccepted { get; }

    void AcceptPrivacyPolicy();
}
