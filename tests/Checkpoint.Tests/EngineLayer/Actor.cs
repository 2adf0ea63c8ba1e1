using Engine.SceneGraph;
using Engine.Scheduling;
using Engine.Tweens;

namespace Checkpoint.Tests.EngineLayer;

/// <summary>A component that does what the test tells it to.</summary>
internal sealed class Actor(Action? everyFrame = null) : Component
{
    public Routine Run(IEnumerable<Wait> steps) => StartRoutine(steps);

    public Sequence Play() => StartSequence();

    protected override void OnUpdate() => everyFrame?.Invoke();
}
