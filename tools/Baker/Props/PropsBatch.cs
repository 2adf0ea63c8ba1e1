namespace Baker.Props;

internal static class PropsBatch
{
    public static void Bake(OutputFolder output)
    {
    }
}
