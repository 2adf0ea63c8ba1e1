using Core.Identity;
using Core.Utils;
using Engine.Scheduling;
using Leaderboard;

namespace Gameplay.UI.Leaderboard;

/// <summary>
/// Holds the hundred or so rows of a board that lie around what the list shows, and fetches others as it scrolls.
/// Positions count from 1. Only the newest request's answer is ever taken in.
/// </summary>
public sealed class LeaderboardDataCache(
    ILeaderboardService leaderboardService,
    IDeviceIdentity device,
    int initialTotalCount) : IDisposable
{
    private const int MaxHalfSize = 50;
    private const int UsualRowCount = 120;
    private const float RetrySeconds = 3;

    private readonly List<UserScore> _data = new(UsualRowCount);
    private readonly int _initialTotalCount = initialTotalCount;
    private CancellationTokenSource? _cancellationTokenSource = new();
    private int _minLoadedPosition;
    private int _maxLoadedPosition;
    private bool _updateInProgress;
    private UserScore _localPlayerScore;

    public event Action CacheUpdated = () => { };

    /// <summary>The rows of the whole board; the initial count until the board's first answer.</summary>
    public int TotalCount { get; private set; } = initialTotalCount;

    public LeaderboardType CurrentType { get; private set; }

    /// <summary>0 when the player has no row.</summary>
    public int LocalPlayerPosition => _localPlayerScore.Position;

    public void ChangeType(LeaderboardType type)
    {
        CurrentType = type;
        CancelUpdate();
        ForgetRows();
        (_minLoadedPosition, _maxLoadedPosition) = (0, 0);
        TotalCount = _initialTotalCount;
        if (TotalCount > 0)
        {
            UpdateCacheAsync(1, TotalCount + MaxHalfSize).Forget();
        }
    }

    /// <summary>Asks for new rows when the visible ones are not among those last asked for, answered or not.</summary>
    public void UpdateCache(int startPosition, int endPosition)
    {
        if (startPosition < _minLoadedPosition || _maxLoadedPosition < endPosition)
        {
            var max = int.CreateSaturating((long)endPosition + MaxHalfSize);
            UpdateCacheAsync(Math.Max(startPosition - MaxHalfSize, 1), max).Forget();
        }
    }

    /// <returns>The empty row, with position 0, for a row that is not held.</returns>
    public UserScore GetData(int position)
    {
        if (_data.Count == 0)
        {
            return default;
        }

        if (IsLocalPlayer(position))
        {
            return _localPlayerScore;
        }

        var index = (long)position - _data[0].Position;
        return index >= 0 && index < _data.Count ? _data[(int)index] : default;
    }

    public bool IsLocalPlayer(int position) => position == LocalPlayerPosition;

    /// <summary>The running request, if any, runs to its end, but its answer is dropped.</summary>
    public void CancelUpdate()
    {
        if (_updateInProgress)
        {
            CancelSource();
            _cancellationTokenSource = new CancellationTokenSource();
            _updateInProgress = false;
        }
    }

    /// <summary>Asks for these positions until it gets them or is superseded.</summary>
    public async Task UpdateCacheAsync(int min, int max)
    {
        ObjectDisposedException.ThrowIf(_cancellationTokenSource is null, this);
        CancelUpdate();
        _updateInProgress = true;
        (_minLoadedPosition, _maxLoadedPosition) = (min, max);
        var (skip, count) = (min - 1, max - min + 1);
        var token = _cancellationTokenSource.Token;
        while (!token.IsCancellationRequested)
        {
            var page = await leaderboardService.GetLeaderboardAsync(device.Id, skip, count, (byte)CurrentType);
            if (page is not null && !token.IsCancellationRequested)
            {
                TakeIn(page);
                return;
            }

            await DelayHelper.DelayAsync(RetrySeconds, token);
        }
    }

    public void Dispose()
    {
        CancelSource();
        ForgetRows();
    }

    private void TakeIn(LeaderBoard page)
    {
        _data.Clear();
        _data.AddRange(page.Users ?? []);
        TotalCount = Math.Max(page.TotalCount, 0);
        _localPlayerScore = page.CurrentUser.Position > 0 ? page.CurrentUser : default;
        _updateInProgress = false;
        CacheUpdated();
    }

    private void ForgetRows()
    {
        _data.Clear();
        _localPlayerScore = default;
    }

    private void CancelSource()
    {
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource?.Dispose();
        _cancellationTokenSource = null;
    }
}
