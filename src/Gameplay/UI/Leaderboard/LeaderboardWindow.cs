/*
 * Shows one board at a time in a recycling list and passes clicks on as events for its subscribers
 * to act on. ShowPage picks the board, its title and its tab, then reloads the list from the top.
 * ShowPlayerElement fills one of the two pinned rows for the board that ShowPage last chose, so
 * ShowPage has to come first. OnInitialize connects the buttons and tabs, and OnUninitialize
 * undoes that.
 */
using System.Collections.Frozen;
using Core.Audio;
using Core.UI.Windows;
using Engine.Composition;
using Engine.SceneGraph;
using Engine.Widgets;
using Engine.Widgets.Lists;
using Gameplay.UI.Elements;
using Leaderboard;

namespace Gameplay.UI.Leaderboard;

/// <summary>The two boards behind two tabs. The player's row stays pinned to the edge it scrolls past.</summary>
public sealed class LeaderboardWindow : Window
{
    /// <summary>
    /// Gives a board its place among the titles and tabs: Accuracy, 11 on the wire, has index 1.
    /// ShowPage throws for a board without an entry, so a new one needs an entry here as well as a
    /// title and a tab.
    /// </summary>
    private static readonly FrozenDictionary<LeaderboardType, int> TypeToIndexMap =
        new Dictionary<LeaderboardType, int> { [LeaderboardType.Detections] = 0, [LeaderboardType.Accuracy] = 1 }
            .ToFrozenDictionary();

    [Inject] private readonly IAudioService _audioService = null!;

    private LeaderboardType _currentType;

    public event Action<int> TabSelected = _ => { };

    public event Action CloseButtonClicked = () => { };

    public event Action ScrollToLocalPlayerClicked = () => { };

    public required Button CloseButton { private get; init; }

    /// <summary>In the order of the tabs.</summary>
    public required Widget[] TitlesByType { private get; init; }

    public required TabsPanel TabsPanel { private get; init; }

    public required RecyclingList Scroller { get; init; }

    public required Template<LeaderboardElement> ElementTemplate { get; init; }

    public float ElementHeight { get; init; } = 240;

    public required LeaderboardElement TopPlayerElement { private get; init; }

    public required LeaderboardElement BottomPlayerElement { private get; init; }

    public required Button[] ScrollToPlayerButtons { private get; init; }

    public required Sound ButtonClickSound { private get; init; }

    /// <summary>Shows a board from its top.</summary>
    public void ShowPage(LeaderboardType type)
    {
        _currentType = type;
        foreach (var (index, title) in TitlesByType.Index())
        {
            title.IsActive = index == TypeToIndexMap[type];
        }

        TabsPanel.SetTabSelected(TypeToIndexMap[type]);
        // The scroll comes first, because ReloadData hands the list whatever position it has at
        // that moment.
        Scroller.ScrollTo(0);
        ReloadData();
    }

    /// <summary>
    /// Passes the list its own current position, so that fresh rows need not send the player back
    /// to the top.
    /// </summary>
    public void ReloadData() => Scroller.Reload(Scroller.RelativePosition);

    public void ShowPlayerElement(bool isTop, UserScore data)
    {
        // Switching one pinned row on and the other off keeps both from showing when the player's
        // row moves from one edge to the other.
        TopPlayerElement.Node.IsActive = isTop;
        BottomPlayerElement.Node.IsActive = !isTop;
        (isTop ? TopPlayerElement : BottomPlayerElement).SetData(data, isLocalPlayer: true, _currentType);
    }

    public void HidePlayerElement() => TopPlayerElement.Node.IsActive = BottomPlayerElement.Node.IsActive = false;

    protected override void OnInitialize()
    {
        CloseButton.Clicked += OnCloseClicked;
        // The method itself is subscribed, not the lambda around it, which lets OnUninitialize
        // remove it with a lambda of its own.
        Array.ForEach(ScrollToPlayerButtons, button => button.Clicked += OnScrollToPlayerClicked);
        TabsPanel.TabSelected += OnTabSelected;
        HidePlayerElement();
    }

    protected override void OnUninitialize()
    {
        CloseButton.Clicked -= OnCloseClicked;
        Array.ForEach(ScrollToPlayerButtons, button => button.Clicked -= OnScrollToPlayerClicked);
        TabsPanel.TabSelected -= OnTabSelected;
    }

    private void OnCloseClicked() => CloseButtonClicked();

    private void OnTabSelected(int index) => TabSelected(index);

    private void OnScrollToPlayerClicked()
    {
        _audioService.PlaySound2d(ButtonClickSound);
        ScrollToLocalPlayerClicked();
    }
}
