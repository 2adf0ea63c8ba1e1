/*
 * Plays tweens on a node through an Actor and checks its position and the callbacks after fixed
 * stretches of time. Frames last 0.0625 seconds, a sixteenth that floats hold exactly, so
 * positions can be compared without a tolerance. A different frame length could make these
 * comparisons fail by rounding.
 */
using Checkpoint.Tests.Harness;
using Engine.SceneGraph;
using Engine.Tweens;

namespace Checkpoint.Tests.EngineLayer;

public sealed class SequenceTests
{
    [Theory]
    [InlineData("play", 2, "middle complete end")]
    [InlineData("complete", 2, "middle complete end")]
    [InlineData("kill", 0.5, "end")]
    [InlineData("destroy", 0.5, "end")]
    public void However_a_sequence_ends_its_end_step_runs_once_and_last(string ending, float x, string calls)
    {
        using var stage = new Stage { FrameSeconds = 0.0625f };
        var actor = stage.Put(new Node()).Add(new Actor());
        List<string> diary = [];
        var sequence = actor.Play()
            .Append(actor.Node.MoveTo(Vector3.UnitX, 1).Eased(Ease.Linear))
            .AppendCallback(() => diary.Add("middle"))
            .Append(actor.Node.MoveTo(2 * Vector3.UnitX, 1))
            .OnComplete(() => diary.Add("complete"))
            .OnEnd(() => diary.Add("end"));

        // Halfway through the first linear move, so a killed or destroyed sequence leaves x at
        // 0.5.
        stage.Wait(0.5f);
        Action? end = ending switch
        {
            "complete" => sequence.Complete,
            "kill" => sequence.Kill,
            "destroy" => actor.Node.Destroy,
            _ => null,
        };
        end?.Invoke();
        stage.Wait(2);
        // Ending a sequence that is already over must not add a second "end" to the diary.
        sequence.Kill();

        Assert.Equal((x, calls), (actor.Node.Position.X, string.Join(' ', diary)));
    }

    [Fact]
    public void A_loop_replays_from_its_first_values_until_it_is_killed()
    {
        using var stage = new Stage { FrameSeconds = 0.0625f };
        var actor = stage.Put(new Node()).Add(new Actor());
        var loop = actor.Play().Append(actor.Node.MoveTo(Vector3.UnitX, 1).Eased(Ease.Linear)).Loop();

        // Three whole rounds and a quarter of the fourth give x = 0.25. The wait after Kill shows
        // that the node stays there.
        stage.Wait(3.25f);
        loop.Kill();
        stage.Wait(1);

        Assert.Equal(0.25f, actor.Node.Position.X);
    }

    [Fact]
    public void A_shake_comes_home_and_a_path_passes_through_its_waypoints()
    {
        using var stage = new Stage { FrameSeconds = 0.0625f };
        var actor = stage.Put(new Node()).Add(new Actor());
        Vector3[] path = [Vector3.Zero, new(1, 5, 0), new(2, 0, 0)];
        actor.Play().Append(actor.Node.Shake(1, 70, 20, 90)).Append(actor.Node.MoveAlong(path, 1).Eased(Ease.Linear));

        stage.Wait(0.25f);
        Assert.InRange(actor.Node.Position.Length(), 1, 70);
        foreach (var (seconds, point) in new[] { 0.75f, 0.5f, 0.5f }.Zip(path))
        {
            // The waits end at 1, 1.5 and 2 seconds: the shake is over and back at zero, then the
            // path is at its middle point, then at its last. Both legs are equally long, so half
            // the time is half the way.
            stage.Wait(seconds);
            Assert.Equal(point, actor.Node.Position);
        }
    }
}
