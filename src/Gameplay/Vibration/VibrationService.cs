/*
 * Plays haptic presets once or in a loop, and keeps the player's switch in the local save. A loop
 * is an unawaited task that lives until its token is cancelled; the token source doubles as the
 * sign that a loop exists. Every new play, apart from a repeat of the running loop, goes through
 * StopVibration first, so at most one loop is current.
 */
using Core.LocalSaves;
using Core.Utils;
using Engine.Scheduling;

namespace Gameplay.Vibration;

/// <inheritdoc cref="IVibrationService"/>
public sealed class VibrationService(ILocalSaveService localSaveService, IHaptics haptics)
    : IVibrationService, IDisposable
{
    private readonly SaveData _saveData = localSaveService.Read<SaveData>(SaveData.Name);
    private CancellationTokenSource? _cancellationTokenSource;
    private HapticPreset _currentPreset = HapticPreset.Selection;
    private float _currentInterval;

    public bool IsEnabled
    {
        get => _saveData.isEnabled;
        set
        {
            if (value == _saveData.isEnabled)
            {
                return;
            }

            _saveData.isEnabled = value;
            // Saved only on a real change, since an equal value has returned above.
            localSaveService.Write(SaveData.Name, _saveData);
            if (!value)
            {
                StopVibration();
            }
        }
    }

    public bool IsPlaying { get; private set; }

    public void PlayVibrationPreset(HapticPreset preset, bool isLooped = false, float interval = 0)
    {
        if (!IsEnabled)
        {
            IsPlaying = true;
            return;
        }

        // Not IsPlaying: a request made while haptics were off leaves that set with no loop behind it.
        if (_cancellationTokenSource is not null && isLooped && preset == _currentPreset)
        {
            // The loop reads this field anew each round, so the new interval counts from the next
            // pause and the rhythm does not restart.
            _currentInterval = interval;
            return;
        }

        // A single play also ends a running loop, and leaves IsPlaying false.
        StopVibration();
        if (isLooped)
        {
            StartLoop(preset, interval);
        }
        else
        {
            haptics.Play(preset);
        }
    }

    public void StopVibration()
    {
        IsPlaying = false;
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource?.Dispose();
        // Null means that no loop exists, which also makes a repeated stop harmless.
        _cancellationTokenSource = null;
    }

    public void Dispose() => StopVibration();

    private void StartLoop(HapticPreset preset, float interval)
    {
        (_currentPreset, _currentInterval) = (preset, interval);
        _cancellationTokenSource = new CancellationTokenSource();
        LoopAsync(preset, _cancellationTokenSource.Token).Forget();
        IsPlaying = true;
    }

    /// <summary>
    /// Holds its own token, so a loop started later cannot revive this one.
    /// </summary>
    private async Task LoopAsync(HapticPreset preset, CancellationToken token)
    {
        // A pause of no time would be over at once, and the loop would never give the frame back.
        const float ShortestPeriod = 0.001f;

        var duration = haptics.GetDuration(preset);
        while (!token.IsCancellationRequested)
        {
            haptics.Play(preset);
            // The preset's length is added so that the interval is a true pause: 0.2 s of haptics
            // and an interval of 0.5 give a play every 0.7 s.
            await DelayHelper.DelayAsync(Math.Max(duration + _currentInterval, ShortestPeriod), token);
        }
    }

    private sealed class SaveData
    {
        public const string Name = "vibration";

        /// <summary>
        /// Haptics are on unless a save says otherwise.
        /// </summary>
        public bool isEnabled = true;
    }
}
