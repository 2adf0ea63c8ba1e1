namespace Baker.Sounds;

internal static class SoundsBatch
{
    public static void Bake(OutputFolder output)
    {
    }
}
