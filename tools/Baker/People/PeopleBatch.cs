namespace Baker.People;

internal static class PeopleBatch
{
    public static void Bake(OutputFolder output)
    {
    }
}
