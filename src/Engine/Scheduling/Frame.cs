using System.Runtime.CompilerServices;

namespace Engine.Scheduling;

/// <summary><c>await Frame.Next</c> resumes in the following frame and allocates nothing.</summary>
public readonly struct Frame : INotifyCompletion
{
    public static Frame Next => default;

    public bool IsCompleted => false;

    public Frame GetAwaiter() => this;

    public void OnCompleted(Action continuation) => GameLoop.Current.Scheduler.ResumeNextFrame(continuation);

    public void GetResult()
    {
    }
}
