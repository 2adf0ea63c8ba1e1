using Engine.SceneGraph;
using Engine.Widgets.Lists;

namespace Gameplay.Editor;

/// <summary>The authored parts of the editor's list of placed objects.</summary>
/// <param name="SelectionObject">Marks the object whose row is hovered.</param>
public sealed record PlacedListControls(
    ScrollView List,
    Template<DecalItem> DecalItemTemplate,
    Template<DecalItem> MetalItemTemplate,
    Node SelectionObject);
