/*
 * Counts outstanding blocks, so that overlapping callers share one overlay and it goes only when
 * the count is back at zero. The first block sets the spinner at once or starts a routine that
 * shows it later; the last Unblock hides both. OnCreate goes through Unblock to start hidden.
 */
using Engine.SceneGraph;
using Engine.Scheduling;

namespace Core.UI.Blocker;

/// <summary>The blocking overlay, which is this component's own node.</summary>
public sealed class Blocker(Node debugObject, Node spinnerObject) : Component, IBlocker
{
    private const float SpinnerDelay = 1;

    private int _blockCount;
    private Routine? _delayRoutine;

    public void Block(bool showSpinner, bool showSpinnerWithDelay)
    {
        _blockCount++;
        Node.IsActive = true;
        if (_blockCount > 1)
        {
            return;
        }

        if (showSpinner && showSpinnerWithDelay)
        {
            _delayRoutine = StartRoutine(ShowSpinnerLater());
        }
        else
        {
            spinnerObject.IsActive = showSpinner;
        }
    }

    public void Unblock()
    {
        // The clamp keeps a surplus Unblock from going negative, which would make the next Block
        // miss its role as the first.
        _blockCount = Math.Max(_blockCount - 1, 0);
        if (_blockCount > 0)
        {
            return;
        }

        Node.IsActive = false;
        spinnerObject.IsActive = false;
        // A delay still running would otherwise light the spinner after the block has ended.
        _delayRoutine?.Stop();
    }

    public void ForceUnblock()
    {
        _blockCount = 0;
        Unblock();
    }

    public void BlockForOneFrame() => BlockForOneFrameAsync().Forget();

    protected override void OnCreate()
    {
        Unblock();
        debugObject.IsActive = false;
    }

    private async Task BlockForOneFrameAsync()
    {
        Block(showSpinner: false, showSpinnerWithDelay: false);
        await Frame.Next;
        Unblock();
    }

    private IEnumerable<Wait> ShowSpinnerLater()
    {
        yield return Wait.RealSeconds(SpinnerDelay);
        spinnerObject.IsActive = true;
    }
}
