/*
 * Finds a symptom's icon by type in the list that the adult flag selects, or gives null without a
 * match.
 */
namespace Gameplay.Game.Characters.Symptoms;

public sealed class SymptomsContainer(SymptomInfo[] symptoms, SymptomInfo[] childSymptoms) : ISymptomsProvider
{
    private bool _isAdult;

    public SymptomInfo? GetSymptomInfo(SymptomType type) =>
        Array.Find(_isAdult ? symptoms : childSymptoms, info => info.Type == type);

    public void SetIsAdult(bool isAdult) => _isAdult = isAdult;
}
