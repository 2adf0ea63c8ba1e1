namespace Core.Audio;

/// <summary>How a sound with several clips picks the next one.</summary>
public enum SelectAlgorithmType
{
    Random = 1,
    RoundRobin = 2,
}
