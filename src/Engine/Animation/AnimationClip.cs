namespace Engine.Animation;

/// <summary>Curves for the nodes of one model, and named events along the way.</summary>
public sealed class AnimationClip
{
    internal AnimationClip(string name, float duration, Track[] tracks, Event[] events) =>
        (Name, Duration, Tracks, Events) = (name, duration, tracks, events);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Duration { get; }

    internal Track[] Tracks { get; }

    internal Event[] Events { get; }

    /// <summary>Overwrites what the clip animates in poses that are indexed like the model's nodes.</summary>
    internal void Sample(float time, Span<Pose> poses)
    {
        foreach (var (node, position, rotation) in Tracks)
        {
            poses[node] =
                new Pose(position?.At(time) ?? poses[node].Position, rotation?.At(time) ?? poses[node].Rotation);
        }
    }

    internal sealed record Track(int Node, Curve<Vector3>? Position, Curve<Quaternion>? Rotation);

    internal sealed record Event(string Name, float Time);
}
