using Engine.SceneGraph;

namespace Gameplay.Game.Characters.Symptoms;

/// <summary>The decal templates: an adult list and a child list without gore that share their indexes.</summary>
public interface IDecalsProvider
{
    /// <summary>From the list in use, which is the child list until <see cref="SetIsAdult"/> says otherwise.</summary>
    Template<Decal> GetTemplateByIndex(int index);

    /// <summary>Always the adult list.</summary>
    IReadOnlyList<Template<Decal>> GetAllTemplates();

    void SetIsAdult(bool isAdult);
}
