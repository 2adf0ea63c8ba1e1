namespace Engine;

/// <summary>Uniform random numbers from the host's generator, so that a seeded host replays the same game.</summary>
public static class Dice
{
    private static Random Generator => GameLoop.Current.Host.Random;

    /// <summary>An integer from 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Index(int count) => Generator.Next(count);

    public static float Between(float min, float max) => float.Lerp(min, max, Generator.NextSingle());

    public static bool Chance(float probability) => Generator.NextSingle() < probability;
}
