/*
 * Checks two small debug components on a bare stage: one removes the debug panels along with its
 * own node within a single step, the other writes the frame rate to a label.
 */
using Checkpoint.Tests.Harness;
using Engine.SceneGraph;
using Engine.Widgets;
using Gameplay.UI.Debug;
using Scenes.Interface;

namespace Checkpoint.Tests.Cheats;

public sealed class DebugComponentsTests
{
    [Fact]
    public void The_debug_panels_are_gone_before_the_first_frame_is_drawn()
    {
        using var stage = new Stage();
        var panel = new Widget("Panel").Add(new DebugPanel());
        var holder = stage.Put(new Widget("Debug").With(panel.Node)).Add(new DebugPanelsDestroyer());

        stage.Step();

        Assert.True(holder.Node.IsDestroyed);
        Assert.True(panel.Node.IsDestroyed);
    }

    /// <summary>
    /// 1 / 0.016 is 62.5 and shows as 62. For 0.1f, rounding error must not turn 10 into 9.
    /// </summary>
    [Theory]
    [InlineData(0.016f, "FPS: 62")]
    [InlineData(0.1f, "FPS: 10")]
    public void The_frame_rate_shows_the_whole_frames_per_second_of_the_last_frame(float seconds, string shown)
    {
        using var stage = new Stage { FrameSeconds = seconds };
        var text = new Label(TextStyles.Body);
        stage.Put(new Widget().With(text)).Add(new FpsCounter(text));

        stage.Step(2);

        Assert.Equal(shown, text.Text);
    }
}
