namespace Engine.Hosting;

public interface IClock
{
    /// <summary>Seconds since some fixed moment; never runs backwards.</summary>
    double Seconds { get; }

    DateTime UtcNow { get; }
}
