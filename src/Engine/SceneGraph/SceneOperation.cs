namespace Engine.SceneGraph;

/// <summary>A load or unload that takes one step at the end of each frame.</summary>
public sealed class SceneOperation
{
    private readonly Action[] _steps;
    private int _stepsDone;

    internal SceneOperation(params Action[] steps) => _steps = steps;

    /// <summary>Raised by the last step, before a loaded scene's entry points start on the next frame.</summary>
    public event Action Finished = () => { };

    public float Progress => (float)_stepsDone / _steps.Length;

    public bool IsDone => _stepsDone == _steps.Length;

    internal void Advance()
    {
        _steps[_stepsDone++]();
        if (IsDone)
        {
            Finished();
        }
    }
}
