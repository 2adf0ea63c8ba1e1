using Engine.Tweens;

namespace Engine.Widgets.Lists;

/// <summary>
/// How far a list is scrolled, and how that changes under the hand, after it and on a jump. It counts in doubles: a
/// float is already a whole unit coarse a hundred thousand rows down.
/// </summary>
internal sealed class ScrollMotion
{
    // Each is the time in which a difference shrinks to about a third.
    private const double FlingSeconds = 0.35;
    private const double NudgeSeconds = 0.06;
    private const double HandSpeedSeconds = 0.05;

    private const double MaxFlingSpeed = 9000;
    private const double RestDistance = 0.5;

    private double _handSpeed;
    private double _glideDistance;
    private double _glideSeconds;
    private Jump? _jump;

    /// <summary>From 0 to <see cref="Range"/>.</summary>
    public double Position { get; set => field = Math.Clamp(value, 0, Range); }

    public double Range
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            Position = Math.Min(Position, field);
        }
    }

    public void Stop() => (_handSpeed, _glideDistance, _jump) = (0, 0, null);

    /// <summary>Called in every frame of a drag, so that a hand which rests first flings nothing.</summary>
    public void Drag(double distance)
    {
        Position += distance;
        if (Time.Delta > 0)
        {
            _handSpeed = double.Lerp(_handSpeed, distance / Time.Delta, ShareOfThisFrame(HandSpeedSeconds));
        }
    }

    /// <summary>Runs on at the speed that the hand had.</summary>
    public void Fling() => Glide(Math.Clamp(_handSpeed, -MaxFlingSpeed, MaxFlingSpeed) * FlingSeconds, FlingSeconds);

    /// <summary>Moves on smoothly by a set distance. Nudges in quick succession add up.</summary>
    public void Nudge(double distance) =>
        Glide(_glideSeconds == NudgeSeconds ? _glideDistance + distance : distance, NudgeSeconds);

    public void JumpTo(double position, float seconds, Ease ease)
    {
        Stop();
        _jump = new Jump(Position, Math.Clamp(position, 0, Range), Time.Game, seconds, ease);
    }

    public void Advance()
    {
        if (_jump is { } jump)
        {
            var progress = jump.Seconds > 0 ? Math.Min((Time.Game - jump.StartTime) / jump.Seconds, 1) : 1;
            Position = double.Lerp(jump.From, jump.To, jump.Ease.At((float)progress));
            _jump = progress < 1 ? jump : null;
        }
        else if (_glideDistance != 0)
        {
            var isLastStep = Math.Abs(_glideDistance) < RestDistance;
            var step = isLastStep ? _glideDistance : _glideDistance * ShareOfThisFrame(_glideSeconds);
            var wanted = Position + step;
            Position = wanted;
            _glideDistance = Position == wanted ? _glideDistance - step : 0;
        }
    }

    private static double ShareOfThisFrame(double seconds) => 1 - Math.Exp(-Time.Delta / seconds);

    private void Glide(double distance, double seconds)
    {
        Stop();
        (_glideDistance, _glideSeconds) = (distance, seconds);
    }

    private readonly record struct Jump(double From, double To, double StartTime, float Seconds, Ease Ease);
}
