namespace Engine;

/// <summary>The running game's time in seconds. It stands still within a frame.</summary>
public static class Time
{
    /// <summary>Game time since the previous frame, clamped when that frame was very long.</summary>
    public static float Delta => GameLoop.Current.Clock.Delta;

    /// <summary>The sum of all <see cref="Delta"/> values since start-up.</summary>
    public static double Game => GameLoop.Current.Clock.Game;

    /// <summary>Real time since start-up.</summary>
    public static double Real => GameLoop.Current.Clock.Real;
}
