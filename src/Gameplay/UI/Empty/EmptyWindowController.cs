using Core.UI.Windows;

namespace Gameplay.UI.Empty;

/// <summary>Lies under the first-start questions, which could not close if they were the stack's last window.</summary>
public sealed class EmptyWindowController : WindowController<EmptyWindow>;
