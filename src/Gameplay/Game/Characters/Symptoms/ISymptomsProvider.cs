namespace Gameplay.Game.Characters.Symptoms;

/// <summary>The symptoms' icons, from the child list until <see cref="SetIsAdult"/> says otherwise.</summary>
public interface ISymptomsProvider
{
    SymptomInfo? GetSymptomInfo(SymptomType type);

    void SetIsAdult(bool isAdult);
}
