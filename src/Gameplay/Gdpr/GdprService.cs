/*
 * Remembers the acceptance of the privacy policy in a save record that is read once at
 * construction. Accepting sets the flag in memory and writes it at once; no method here takes it
 * back.
 */
using Core.LocalSaves;

namespace Gameplay.Gdpr;

/// <inheritdoc cref="IGdprService"/>
public sealed class GdprService(ILocalSaveService localSaveService) : IGdprService
{
    private readonly SaveData _saveData = localSaveService.Read<SaveData>(SaveData.Name);

    public bool IsPrivacyPolicyAccepted => _saveData.isPrivacyPolicyAccepted;

    public void AcceptPrivacyPolicy()
    {
        _saveData.isPrivacyPolicyAccepted = true;
        localSaveService.Write(SaveData.Name, _saveData);
    }

    private sealed class SaveData
    {
        public const string Name = "gdpr";

        public bool isPrivacyPolicyAccepted;
    }
}
