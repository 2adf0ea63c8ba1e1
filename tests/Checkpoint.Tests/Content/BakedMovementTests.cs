/*
 * Plays baked clips on a person in a simulated stage and measures how far joints or slots move in
 * the world. Play loads the person, attaches an animator with one looped clip and puts the root on
 * the stage, after which each test advances time itself. Reference positions are taken only once
 * the clip has posed the body, and every later frame is compared with that first reference, so
 * slow drift adds up and shows.
 */
using Checkpoint.Tests.Harness;
using Engine.Animation;
using Engine.Content;

namespace Checkpoint.Tests.Content;

public sealed class BakedMovementTests
{
    [Theory]
    [InlineData("Male", "Joint_RightToes", 1)]
    [InlineData("Female", "Joint_LeftToes", 2)]
    public void A_planted_foot_does_not_slide_at_walking_pace(string gender, string foot, int step)
    {
        const float Pace = 1.5f, HeelToFlat = 0.12f;
        const int PlantedFrames = 20;
        using var stage = new Stage();
        var (person, animator) = Play(stage, gender, "Walk");
        var steps = 0;
        animator.OnEvent("OnAnimationEventStep", () => steps++);
        var toes = person.Part(foot);

        // The events are counted to reach the step on which the named foot lands, and the short
        // wait after it lets the foot come down flat before its print is taken.
        stage.WaitUntil(() => steps == step);
        stage.Wait(HeelToFlat);
        var footprint = toes.Position;
        for (var frame = 0; frame < PlantedFrames; frame++)
        {
            // The test moves the root itself, so the clip has to carry the planted foot backwards
            // at the same pace for the toes to stay put.
            person.Root.Position += Vector3.UnitZ * Pace * stage.FrameSeconds;
            stage.Step();
            Assert.InRange(Vector3.Distance(footprint, toes.Position), 0, 0.005f);
        }
    }

    [Theory]
    [InlineData("Male", "Idle0")]
    [InlineData("Male", "Idle1")]
    [InlineData("Female", "Idle0")]
    [InlineData("Female", "Idle1")]
    public void A_person_under_inspection_keeps_still_enough_to_hold_a_scanner_on(string gender, string idle)
    {
        using var stage = new Stage { FrameSeconds = 0.05f };
        var (person, _) = Play(stage, gender, idle);
        // One step applies the clip's pose; without it the marks could start from the pose the
        // model was loaded in.
        stage.Step();
        var marks = person.Parts("Slot_").Select(slot => (Slot: slot, Start: slot.Position)).ToArray();

        for (var time = 0f; time < person.Source.Clip(idle).Duration; time += stage.FrameSeconds)
        {
            stage.Step();
            Assert.All(marks, mark => Assert.InRange(Vector3.Distance(mark.Start, mark.Slot.Position), 0, 0.025f));
        }
    }

    private static (ModelInstance Person, Animator Animator) Play(Stage stage, string gender, string clip)
    {
        var person = stage.Host.Content.LoadModel($"Models/People/{gender}.glb").Instantiate();
        var animator = new Animator(person, new AnimatorState(person.Source.Clip(clip)) { IsLooped = true });
        person.Root.Add(animator);
        stage.Put(person.Root);
        return (person, animator);
    }
}
