namespace Engine.Scheduling;

/// <summary>What a <see cref="Routine"/> yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private readonly double _gameTime;
    private readonly double _realTime;
    private readonly Func<bool>? _condition;

    private Wait(
        double gameTime = 0,
        double realTime = 0,
        Func<bool>? condition = null,
        IEnumerable<Wait>? steps = null)
    {
        _gameTime = gameTime;
        _realTime = realTime;
        _condition = condition;
        Steps = steps;
    }

    public static Wait NextFrame => default;

    internal IEnumerable<Wait>? Steps { get; }

    /// <summary>A condition that already holds costs no frame; every other wait lasts at least one.</summary>
    internal bool IsOverAtOnce => _condition?.Invoke() ?? false;

    internal bool IsOver => _condition?.Invoke() ?? (Time.Game >= _gameTime && Time.Real >= _realTime);

    public static Wait Seconds(float seconds) => new(gameTime: Time.Game + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Time.Real + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Runs other steps to their end, as if they were written in place.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(steps: steps);
}
