namespace Core.UI.Blocker;

/// <summary>An overlay that swallows input for as long as any block is outstanding.</summary>
public interface IBlocker
{
    /// <summary>The first of several overlapping blocks decides about the spinner.</summary>
    void Block(bool showSpinner, bool showSpinnerWithDelay);

    void Unblock();

    void ForceUnblock();

    void BlockForOneFrame();
}
