/*
 * Pins down when the engine runs, stops and resumes code: component callbacks, routines,
 * asynchronous flows and the clock, with one test of how nodes keep their pose under a new parent.
 * Tests that need time to pass put components on a Stage, whose frames advance when the test steps
 * or waits, and then read a diary, a counter or a flag that the component left behind. Diarist
 * writes each callback into a list shared with the test, and Actor runs whatever action or routine
 * it is given.
 */
using Autofac;
using Checkpoint.Tests.Harness;
using Engine;
using Engine.Composition;
using Engine.Content;
using Engine.Maths;
using Engine.SceneGraph;
using Engine.Scheduling;

namespace Checkpoint.Tests.EngineLayer;

public sealed class LifeCycleTests
{
    [Fact]
    public void A_component_has_its_services_when_it_is_created_and_is_taken_apart_at_the_end_of_the_frame()
    {
        List<string> diary = [];
        // Registers the test's own list, so the one injected into Diarist is the one read at the
        // end.
        using var stage = new Stage(builder => builder.RegisterInstance(diary));

        var node = stage.Put(new Node().With(new Diarist()));
        stage.Step(2);
        node.Destroy();
        diary.Add("destroy asked");
        stage.Step();

        // Being disabled comes before "destroy asked", so Destroy switches the component off at
        // once, while OnDestroy waits for the next step. Two steps give two updates but a single
        // start.
        Assert.Equal(["create", "enable", "start", "update", "update", "disable", "destroy asked", "destroy"], diary);
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_others_still_run()
    {
        List<string> diary = [];
        using var stage = new Stage(builder => builder.RegisterInstance(diary));
        // The failing component comes first on the node, so the diary's update shows that the
        // frame carried on past the exception.
        stage.Put(new Node().With(new Actor(() => throw new InvalidOperationException("boom"))).With(new Diarist()));

        stage.Step();

        Assert.Contains("boom", Assert.Single(stage.Host.Errors));
        Assert.Contains("update", diary);
    }

    [Fact]
    public void Missing_content_ends_the_game_with_the_name_of_the_file()
    {
        using var stage = new Stage();
        stage.Put(new Node().With(new Actor(() => ContentStore.Current.LoadModel("Models/Nothing.glb"))));

        // Unlike the ordinary exception above, which is logged, a ContentException comes out of
        // Step itself.
        Assert.Contains("Models/Nothing.glb", Assert.Throws<ContentException>(() => stage.Step()).Message);
    }

    [Fact]
    public void A_routine_ends_when_its_object_is_switched_off_even_for_a_moment()
    {
        using var stage = new Stage();
        var actor = stage.Put(new Node()).Add(new Actor());
        var beats = 0;
        actor.Run(Beat());

        // Beats fall at 1 and 2 seconds, and the third is half a second away. Had the routine
        // survived the switch, the two seconds waited below would bring the count to 4.
        stage.Wait(2.5f);
        actor.Node.IsActive = false;
        actor.Node.IsActive = true;
        stage.Wait(2);

        Assert.Equal(2, beats);

        IEnumerable<Wait> Beat()
        {
            while (true)
            {
                yield return Wait.Seconds(1);
                beats++;
            }
        }
    }

    [Fact]
    public void A_flow_does_nothing_further_once_its_scene_has_been_replaced()
    {
        using var stage = new Stage();
        var answer = new TaskCompletionSource();
        var wentOn = false;
        Flow(stage.Resolve<ScopeLifetime>()).Forget();

        // Loads the same scene again in place of the current one, which ends the scope the flow
        // was tied to. The answer has to come only after that.
        var load = stage.Loop.Scenes.Load(Stage.SceneName, LoadSceneMode.Single)!;
        stage.WaitUntil(() => load.IsDone);
        answer.SetResult();

        Assert.False(wentOn);
        // The abandoned flow must end quietly as well, without an error in the log.
        Assert.Empty(stage.Host.Errors);

        async Task Flow(ScopeLifetime scope)
        {
            await answer.Task.Within(scope);
            wentOn = true;
        }
    }

    [Fact]
    public void Work_finished_on_another_thread_resumes_on_the_main_loop()
    {
        using var stage = new Stage();
        var answer = new TaskCompletionSource();
        var flow = ThreadAfter(answer.Task);

        var worker = new Thread(answer.SetResult);
        worker.Start();
        worker.Join();
        // The worker has finished, so the answer is in, yet the rest of the flow waits for the
        // main loop. Finish lets the loop run until the flow is done.
        Assert.False(flow.IsCompleted);
        stage.Finish(flow);

        static async Task ThreadAfter(Task task)
        {
            var mainThread = Thread.CurrentThread;
            await task;
            Assert.Same(mainThread, Thread.CurrentThread);
        }
    }

    [Fact]
    public void A_long_frame_is_clamped_in_game_time_but_not_in_real_time()
    {
        using var stage = new Stage { FrameSeconds = 5 };

        stage.Step();

        // Five seconds in one frame count as 0.1 of game time, while real time keeps all five.
        Assert.Equal((0.1f, 5), (Time.Delta, Time.Real));
    }

    [Theory]
    [InlineData(0, 180, 0)]
    [InlineData(300, 200, 0)]
    [InlineData(20, 350, 100)]
    [InlineData(90, 40, 0)]
    public void A_child_keeps_its_world_pose_under_a_turned_parent_and_reports_its_angles(float x, float y, float z)
    {
        var parent = new Node { Position = new Vector3(1, 2, 3), Rotation = Rotations.Euler(x, y, z) };
        var child = new Node { Position = Vector3.UnitX };

        // The child stood at (1, 0, 0) unturned, and must still do so in the world although its
        // parent is moved and turned.
        child.SetParent(parent, keepWorldPose: true);
        var angles = parent.Rotation.ToEuler();

        Assert.True(Vector3.Distance(Vector3.UnitX, child.Position) < 1e-5);
        Assert.True(Rotations.AreSame(Quaternion.Identity, child.Rotation));
        // Compared as rotations, not as numbers, because different angles can describe the same
        // turn, such as 350 and -10 degrees.
        Assert.True(Rotations.AreSame(parent.Rotation, Rotations.Euler(angles.X, angles.Y, angles.Z)));
    }

    private sealed class Diarist : Component
    {
        /// <summary>
        /// OnCreate already writes to this list, so the injection has to happen before the
        /// component is created in its scene.
        /// </summary>
        [Inject] private readonly List<string> _diary = null!;

        protected override void OnCreate() => _diary.Add("create");

        protected override void OnEnable() => _diary.Add("enable");

        protected override void OnStart() => _diary.Add("start");

        protected override void OnUpdate() => _diary.Add("update");

        protected override void OnDisable() => _diary.Add("disable");

        protected override void OnDestroy() => _diary.Add("destroy");
    }
}
