namespace Engine;

/// <summary>The drawing surface, in pixels from its bottom-left corner.</summary>
public static class Screen
{
    public static Vector2 Size => GameLoop.Current.Host.Display.Size;

    public static Vector2 Center => Size / 2;

    public static int TargetFrameRate
    {
        get => GameLoop.Current.Host.Display.TargetFrameRate;
        set => GameLoop.Current.Host.Display.TargetFrameRate = value;
    }

    /// <inheritdoc cref="Hosting.IDisplay.Close"/>
    public static void Close() => GameLoop.Current.Host.Display.Close();
}
