using Core.UI.Windows;
using Engine.SceneGraph;
using Engine.Widgets;

namespace Gameplay.UI.Username;

/// <summary>The name field, over the title art at first start and over the dimmed settings later.</summary>
public sealed class UsernameWindow : Window
{
    public required Button AcceptButton { get; init; }

    public required Button CancelButton { get; init; }

    public required TextField NameInputField { get; init; }

    public required Node DimmedPanel { private get; init; }

    public required Node ScreenPanel { private get; init; }

    public required Node InfoTextPanel { private get; init; }

    public void ShowBackground(bool show)
    {
        ScreenPanel.IsActive = show;
        DimmedPanel.IsActive = !show;
    }

    public void ShowInfoText(bool show) => InfoTextPanel.IsActive = show;

    /// <summary>Shows a name selected, so that typing replaces it.</summary>
    public void ShowName(string name)
    {
        NameInputField.Text = name;
        NameInputField.Focus();
    }
}
