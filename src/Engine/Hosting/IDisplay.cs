namespace Engine.Hosting;

public interface IDisplay
{
    /// <summary>The drawing surface in pixels, at least 1 by 1.</summary>
    Vector2 Size { get; }

    int TargetFrameRate { get; set; }

    /// <summary>Asks for the end of the game, as the window's close button does; it ends after the frame.</summary>
    void Close();
}
