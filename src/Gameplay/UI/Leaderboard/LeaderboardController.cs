/*
 * Shows the leaderboard by linking a recycling list to a cache of score pages. Opening the window
 * creates the cache, loads the first board and makes this object the list's delegate. Scrolling
 * tells the cache which positions are in view, and its CacheUpdated event reloads the list.
 * Closing undoes the links and disposes of the cache.
 */
using Core.Analytics;
using Core.Identity;
using Core.UI.Windows;
using Engine.Tweens;
using Engine.Widgets.Lists;
using Leaderboard;

namespace Gameplay.UI.Leaderboard;

/// <summary>Feeds the leaderboard's list from a page cache that lives as long as the window is open.</summary>
public sealed class LeaderboardController(
    ILeaderboardService leaderboardService,
    IAnalyticsSender analyticsSender,
    IDeviceIdentity device) : WindowController<LeaderboardWindow>, IListDelegate
{
    private const LeaderboardType FirstBoard = LeaderboardType.Accuracy;
    private const int LoadingRowCount = 10;
    private const float JumpSeconds = 0.5f;

    /// <summary>
    /// Set only between OnInitialize and OnUninitialize; the Cache property throws outside that
    /// time.
    /// </summary>
    private LeaderboardDataCache? _leaderboardDataCache;

    int IListDelegate.RowCount => Cache.TotalCount;

    float IListDelegate.RowHeight => View.ElementHeight;

    private LeaderboardDataCache Cache =>
        _leaderboardDataCache ?? throw new InvalidOperationException("The leaderboard is not open.");

    ListRow IListDelegate.GetRowView(RecyclingList list, int index)
    {
        var element = list.TakeView(View.ElementTemplate);
        // List indices start at 0 and board positions at 1, so index 0 asks for position 1. A row
        // whose position is not above 0 has no data to show and is drawn as loading.
        if (Cache.GetData(index + 1) is { Position: > 0 } row)
        {
            element.SetData(row, Cache.IsLocalPlayer(row.Position), Cache.CurrentType);
        }
        else
        {
            element.SetLoading();
        }

        return element;
    }

    protected override void OnInitialize(object? data)
    {
        base.OnInitialize(data);
        View.CloseButtonClicked += CloseWindow;
        View.TabSelected += OnTabSelected;
        View.ScrollToLocalPlayerClicked += ScrollToLocalPlayer;
        View.Scroller.Scrolled += OnScrollerScrolled;

        _leaderboardDataCache = new LeaderboardDataCache(leaderboardService, device, LoadingRowCount);
        // Subscribed before the first board is requested, so that its update cannot be missed.
        Cache.CacheUpdated += OnCacheUpdated;
        Cache.ChangeType(FirstBoard);
        // The list asks its delegate for RowCount, which reads the cache, so the cache must exist
        // by now. Closing clears the delegate before dropping the cache for the same reason.
        View.Scroller.Delegate = this;
        View.ShowPage(FirstBoard);
        analyticsSender.SendEvent("leaderboard_open", new() { ["tab"] = TabName(FirstBoard) });
    }

    protected override void OnUninitialize()
    {
        base.OnUninitialize();
        View.CloseButtonClicked -= CloseWindow;
        View.TabSelected -= OnTabSelected;
        View.ScrollToLocalPlayerClicked -= ScrollToLocalPlayer;
        View.Scroller.Scrolled -= OnScrollerScrolled;
        View.Scroller.Delegate = null;

        Cache.CacheUpdated -= OnCacheUpdated;
        Cache.Dispose();
        _leaderboardDataCache = null;
    }

    private static string TabName(LeaderboardType board) =>
        board == LeaderboardType.Detections ? "detections" : "accuracy";

    private void OnTabSelected(int index)
    {
        var board = index == 0 ? LeaderboardType.Detections : LeaderboardType.Accuracy;
        Cache.ChangeType(board);
        View.ShowPage(board);
    }

    private void OnCacheUpdated()
    {
        analyticsSender.SendEvent("leaderboard_data_loaded", new()
        {
            ["tab"] = TabName(Cache.CurrentType),
            ["score"] = Cache.GetData(Cache.LocalPlayerPosition).Score,
            ["rank"] = Cache.LocalPlayerPosition,
        });
        View.ReloadData();
    }

    private void ScrollToLocalPlayer() =>
        View.Scroller.JumpTo(Cache.LocalPlayerPosition - 1, JumpSeconds, Ease.OutQuad);

    /// <summary>
    /// Shows the player's own row at the edge when it is not wholly in view. With rows of 100,
    /// spacing 10 and a viewport of 800, position 10 starts at 9 × 110 = 990 and ends at 1090. At
    /// scroll 0 that is below 800, so the row is pinned as below; at 1000 its top is cut off, so it
    /// is pinned as above; at 500 it fits and the pinned row is hidden. A player without a position
    /// gets none.
    /// </summary>
    private void OnScrollerScrolled(RecyclingList list, double scrollPosition)
    {
        Cache.UpdateCache(list.FirstVisibleIndex + 1, list.LastVisibleIndex + 1);

        var player = Cache.GetData(Cache.LocalPlayerPosition);
        var rowTop = (player.Position - 1.0) * (View.ElementHeight + list.Spacing);
        var isAbove = scrollPosition > rowTop;
        var isBelow = rowTop + View.ElementHeight > scrollPosition + list.ViewportSize;
        if (player.Position > 0 && (isAbove || isBelow))
        {
            View.ShowPlayerElement(isAbove, player);
        }
        else
        {
            View.HidePlayerElement();
        }
    }
}
