using Engine.Widgets;
using Gameplay.UI.Elements;

namespace Gameplay.Editor;

/// <summary>The authored parts of the editor's placement tool.</summary>
/// <param name="DecalEditorItem">Selects the template to place, in either mode.</param>
public sealed record PlacementControls(
    Toggle DecalToggle,
    Toggle MetalToggle,
    CharacterEditorItem DecalEditorItem,
    Label DecalInfoText);
