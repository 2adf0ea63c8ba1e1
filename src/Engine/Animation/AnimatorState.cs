namespace Engine.Animation;

/// <summary>A clip that an animator can be in. Without a clip the model rests in its authored pose.</summary>
public sealed class AnimatorState(AnimationClip? clip)
{
    public AnimationClip? Clip { get; } = clip;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool IsLooped { get; init; }

    /// <summary>Starts anywhere in the loop, so that a crowd does not breathe in step.</summary>
    public bool StartsAtRandom { get; init; }
}
