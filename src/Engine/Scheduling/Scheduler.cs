/*
 * Holds three kinds of waiting work, which Resume runs in a fixed order: posted callbacks, frame
 * waits, then routines. Post only queues, so other threads may call it while the callbacks
 * themselves run inside Resume. Each entry gets its own guarded call.
 */
using System.Collections.Concurrent;

namespace Engine.Scheduling;

/// <summary>
/// Resumes what is waiting, on the main loop: awaits that other threads completed, frame waits and routines.
/// </summary>
internal sealed class Scheduler : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly Queue<(long Frame, Action Continuation)> _frameWaits = new();
    private readonly List<Routine> _routines = [];

    private static long ThisFrame => GameLoop.Current.Clock.Frame;

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void ResumeNextFrame(Action continuation) => _frameWaits.Enqueue((ThisFrame, continuation));

    public void Add(Routine routine) => _routines.Add(routine);

    public void Resume()
    {
        // The count is read once, so callbacks posted meanwhile wait for the next call.
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var posted); due--)
        {
            GameLoop.Guard(posted, static posted => posted.Callback(posted.State));
        }

        // Entries lie in frame order; a continuation that waits again in frame 7 is queued with 7,
        // which ends the loop.
        while (_frameWaits.TryPeek(out var wait) && wait.Frame < ThisFrame)
        {
            GameLoop.Guard(_frameWaits.Dequeue().Continuation, static continuation => continuation());
        }

        // By index, because a resumed routine may start others, which are appended here.
        for (var i = 0; i < _routines.Count; i++)
        {
            _routines[i].ResumeIfDue();
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
