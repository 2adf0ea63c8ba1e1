namespace Engine.Text;

/// <summary>How a label sets its text.</summary>
/// <param name="Font">The path of a font file in the content folder.</param>
public sealed record TextStyle(string Font, float Size, Color Color)
{
    /// <summary>The font of text between &lt;b&gt; tags.</summary>
    public string? BoldFont { get; init; }

    /// <summary>The distance between baselines, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Extra room after each character, as a multiple of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>A hard shadow below the text, for text that lies on the scene.</summary>
    public Color Shadow { get; init; }
}
