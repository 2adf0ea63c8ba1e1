namespace Baker.Gltf;

/// <summary>
/// An animation whose keys are spread evenly from 0 to <paramref name="Duration"/>, both ends included.
/// </summary>
internal sealed record Clip(string Name, float Duration, IReadOnlyList<Clip.Track> Tracks)
{
    public IReadOnlyList<Event> Events { get; init; } = [];

    /// <summary>Local poses of one node; either series may be left out.</summary>
    public sealed record Track(ModelNode Node, Quaternion[]? Rotations, Vector3[]? Positions = null);

    public sealed record Event(string Name, float Time);
}
