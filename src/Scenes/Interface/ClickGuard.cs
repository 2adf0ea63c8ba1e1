using Engine.SceneGraph;
using Engine.Scheduling;
using Engine.Widgets;

namespace Scenes.Interface;

/// <summary>
/// Covers a window whenever it opens, so that the second half of a double click cannot answer a question unread.
/// </summary>
public sealed class ClickGuard(Widget cover) : Component
{
    public static Widget Create()
    {
        var cover = new Widget();
        return cover.With(new ClickGuard(cover));
    }

    protected override void OnEnable() => StartRoutine(Guard());

    private IEnumerable<Wait> Guard()
    {
        cover.CatchesPointer = true;
        yield return Wait.Seconds(Entrance.Seconds);
        cover.CatchesPointer = false;
    }
}
