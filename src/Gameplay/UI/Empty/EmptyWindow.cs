/*
 * Gives EmptyWindowController a view type and adds nothing to Window.
 */
using Core.UI.Windows;

namespace Gameplay.UI.Empty;

public sealed class EmptyWindow : Window;
