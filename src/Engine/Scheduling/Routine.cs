/*
 * Runs a component's steps as a stack of enumerators, of which only the top one advances. The
 * constructor registers the routine with the scheduler and at once runs it up to its first
 * unfinished wait. From then on the scheduler calls ResumeIfDue, which goes on once that wait is
 * over.
 */
using Engine.SceneGraph;

namespace Engine.Scheduling;

/// <summary>Steps of a component that are spread over frames. They end when the component stops running.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    /// <summary>
    /// The routine ends when the owner's count differs from this, even if the owner is running
    /// again.
    /// </summary>
    private readonly int _ownerRun;
    private readonly Stack<IEnumerator<Wait>> _stack = new();
    private Wait _wait;
    private long _waitFrame;
    private bool _isStopped;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        _ownerRun = owner.RunCount;
        _stack.Push(steps.GetEnumerator());
        GameLoop.Current.Scheduler.Add(this);
        GameLoop.Guard(this, static routine => routine.Advance());
    }

    public bool IsRunning => !_isStopped && _stack.Count > 0 && _owner.IsRunning && _owner.RunCount == _ownerRun;

    public void Stop() => _isStopped = true;

    internal void ResumeIfDue() => GameLoop.Guard(this, static routine =>
    {
        // A wait stored in frame 10 is first tested in frame 11, however often this is called in
        // frame 10.
        if (routine.IsRunning && routine._waitFrame < GameLoop.Current.Clock.Frame && routine._wait.IsOver)
        {
            routine.Advance();
        }
    });

    private void Advance()
    {
        while (IsRunning)
        {
            var steps = _stack.Peek();
            if (!MoveNext(steps))
            {
                _stack.Pop().Dispose();
            }
            else if (steps.Current.Steps is { } nested)
            {
                _stack.Push(nested.GetEnumerator());
            }
            else if (!steps.Current.IsOverAtOnce)
            {
                _wait = steps.Current;
                _waitFrame = GameLoop.Current.Clock.Frame;
                return;
            }
        }
    }

    private bool MoveNext(IEnumerator<Wait> steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch
        {
            // Makes IsRunning false, so the scheduler drops the routine and never resumes the
            // failed enumerator.
            Stop();
            throw;
        }
    }
}
