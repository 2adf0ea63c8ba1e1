namespace Checkpoint.Benchmarks;

/// <summary>What one frame cost. The update is everything in the frame before drawing.</summary>
/// <param name="Triangles">In the world; the interface is not counted.</param>
/// <param name="DrawCalls">In the world; the interface is not counted.</param>
internal readonly record struct Frame(
    double Milliseconds,
    double UpdateMilliseconds,
    long UpdateBytes,
    long DrawBytes,
    int Triangles,
    int DrawCalls);
