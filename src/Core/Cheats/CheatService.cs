/*
 * Connects the opening button to the panel and passes the controller calls on to it. The first
 * page's entries are held here and read at each click, so a new registration shows the next time
 * the button is used. Before any registration a click has no effect, as the panel ignores a null
 * list.
 */
using Engine.SceneGraph;
using Engine.Widgets;

namespace Core.Cheats;

/// <summary>Hosts the cheat panel and the button that opens it.</summary>
public sealed class CheatService(CheatPanel cheatPanel, Button cheatButton) : Component, ICheatController
{
    private IReadOnlyList<ICheatProcessor>? _initialProcessors;

    public void RegisterGameCheats(IReadOnlyList<ICheatProcessor> processors) => _initialProcessors = processors;

    public void ShowPanel(string title, IReadOnlyList<ICheatProcessor>? processors) => cheatPanel.Show(title, processors);

    public void GoBackInPanel() => cheatPanel.Back();

    public void Hide() => cheatPanel.Hide();

    public void SetTitle(string title) => cheatPanel.SetTitle(title);

    protected override void OnCreate()
    {
        Hide();
        cheatButton.Clicked += OpenCheatPanel;
    }

    protected override void OnDestroy() => cheatButton.Clicked -= OpenCheatPanel;

    /// <summary>
    /// Clicking while a page is open puts the first page over it, and Back returns there.
    /// </summary>
    private void OpenCheatPanel() => cheatPanel.Show("Cheats", _initialProcessors);
}
