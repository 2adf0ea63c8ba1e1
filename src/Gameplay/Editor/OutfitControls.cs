using Engine.SceneGraph;
using Gameplay.UI.Elements;

namespace Gameplay.Editor;

/// <summary>The authored parts of the editor's outfit rows.</summary>
/// <param name="Rows">Holds the toggle, and takes the rows around it.</param>
public sealed record OutfitControls(
    Node Rows,
    Template<CharacterEditorItem> PartItemTemplate,
    Template<CharacterEditorItem> ColorItemTemplate,
    Toggle RemoveClothesToggle);
