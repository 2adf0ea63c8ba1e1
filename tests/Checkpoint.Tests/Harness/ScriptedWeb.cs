using Engine.Hosting;

namespace Checkpoint.Tests.Harness;

/// <summary>A network on which each request stays open until the test answers it.</summary>
public sealed class ScriptedWeb : IWebClient
{
    public List<(WebCall Call, TaskCompletionSource<WebResult> Answer)> Requests { get; } = [];

    public Task<WebResult> SendAsync(WebCall call)
    {
        Requests.Add((call, new TaskCompletionSource<WebResult>()));
        return Requests[^1].Answer.Task;
    }
}
