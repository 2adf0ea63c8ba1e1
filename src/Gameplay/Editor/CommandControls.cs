using Engine.Widgets;

namespace Gameplay.Editor;

/// <summary>The editor's five command buttons.</summary>
public sealed record CommandControls(
    Button GenderButton,
    Button RotateButton,
    Button PauseAnimationButton,
    Button CopyToClipboardButton,
    Button PasteFromClipboardButton);
