using Engine.SceneGraph;
using Engine.Scheduling;
using Engine.Widgets;

namespace Scenes.Interface;

/// <summary>
/// Covers a window while it opens, so that the second half of a double click cannot answer a question unread.
/// </summary>
public sealed class ClickGuard : Component
{
    public static Widget Create() => new Widget { CatchesPointer = true }.With(new ClickGuard());

    protected override void OnEnable() => StartRoutine(Lift());

    private IEnumerable<Wait> Lift()
    {
        yield return Wait.Seconds(Entrance.Seconds);
        Node.IsActive = false;
    }
}
