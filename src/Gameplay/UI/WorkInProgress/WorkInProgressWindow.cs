using Core.UI.Windows;
using Engine.SceneGraph;
using Engine.Widgets;

namespace Gameplay.UI.WorkInProgress;

/// <summary>A notice with two faces: a feature that is not there yet, or a given text over a background.</summary>
public sealed class WorkInProgressWindow : Window
{
    public required Label CustomInfoText { get; init; }

    public required Node DefaultTextObject { get; init; }

    public required Node BackgroundObject { get; init; }

    public required Button CloseButton { get; init; }
}
