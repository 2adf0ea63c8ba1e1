namespace Engine.Scheduling;

public static class Flows
{
    /// <summary>
    /// Lets a flow run on without anyone awaiting it. Its failure is logged; being cut short by the end of its scope
    /// is no failure.
    /// </summary>
    public static async void Forget(this Task flow)
    {
        try
        {
            await flow;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            GameLoop.Current.Report(error);
        }
    }
}
