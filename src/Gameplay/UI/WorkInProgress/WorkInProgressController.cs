using Core.UI.Windows;

namespace Gameplay.UI.WorkInProgress;

/// <summary>
/// Without data, says that a feature is not there yet. With a text it stays for good, which is how the game ends.
/// </summary>
public sealed class WorkInProgressController : WindowController<WorkInProgressWindow>
{
    protected override void OnInitialize(object? data)
    {
        base.OnInitialize(data);
        View.CloseButton.Clicked += CloseWindow;

        var text = (string?)data;
        var isFinal = text is not null;
        View.DefaultTextObject.IsActive = !isFinal;
        View.CloseButton.IsActive = !isFinal;
        View.BackgroundObject.IsActive = isFinal;
        View.CustomInfoText.IsActive = isFinal;
        View.CustomInfoText.Text = text ?? "";
    }

    protected override void OnUninitialize()
    {
        base.OnUninitialize();
        View.CloseButton.Clicked -= CloseWindow;
    }
}
