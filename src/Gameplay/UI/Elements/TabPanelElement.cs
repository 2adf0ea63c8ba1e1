/*
 * Passes clicks on a tab's button to a single stored handler, and switches the tab between its
 * active and inactive looks.
 */
using Engine.SceneGraph;
using Engine.Widgets;

namespace Gameplay.UI.Elements;

/// <summary>One tab of a <see cref="TabsPanel"/>. The selected tab cannot be clicked again.</summary>
public sealed class TabPanelElement(Node activeObject, Node inactiveObject, Button button) : Component
{
    private Action? _onClickAction;

    /// <summary>
    /// Holds one handler at a time: a second call replaces the first.
    /// </summary>
    public void Subscribe(Action onClick) => _onClickAction = onClick;

    public void Unsubscribe() => _onClickAction = null;

    public void SetActive(bool active)
    {
        activeObject.IsActive = active;
        inactiveObject.IsActive = !active;
        button.IsInteractable = !active;
    }

    /// <summary>
    /// The field is read at click time, so Subscribe may run before or after this, and a click
    /// without a handler does nothing.
    /// </summary>
    protected override void OnCreate() => button.Clicked += () => _onClickAction?.Invoke();
}
