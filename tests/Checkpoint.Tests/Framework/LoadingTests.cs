/*
 * Covers what a player sees while the game is busy: the scene loader, the percentage on the
 * loading screen and the input blocker. Each test builds its one object on an empty stage and
 * steps frames until the load or the delay has run.
 */
using Checkpoint.Tests.Harness;
using Core.Loading;
using Core.UI.Blocker;
using Core.UI.LoadingScreen;
using Engine.SceneGraph;
using Engine.Widgets;
using Scenes.Interface;

namespace Checkpoint.Tests.Framework;

public sealed class LoadingTests
{
    [Fact]
    public void A_load_is_announced_reports_each_frame_and_replaces_the_scene()
    {
        using var stage = new Stage();
        var (loader, before) = (new SceneLoader(stage.Loop.Scenes), stage.Scene);
        List<float> progress = [];
        // The value -1 marks the announcement among the progress values, which shows that it comes
        // once and before the first report.
        loader.SceneChangeStarted += () => progress.Add(-1);

        stage.Finish(loader.LoadSceneSingleAsync(Stage.SceneName, progress.Add));

        Assert.Equal([-1, 0, 0, 0.5f, 1], progress);
        Assert.DoesNotContain(before, stage.Loop.Scenes.Loaded);
        // Unloading an unknown scene is finished at once, while loading one throws.
        Assert.True(loader.UnloadSceneAsync("Nowhere").IsCompletedSuccessfully);
        Assert.Throws<ArgumentException>(() => stage.Finish(loader.LoadSceneAdditiveAsync("Nowhere")));
    }

    [Theory]
    [InlineData(-0.1f, "0%")]
    [InlineData(0.25f, "25%")]
    [InlineData(0.251f, "26%")]
    [InlineData(1.2f, "100%")]
    public void The_percentage_is_clamped_and_rounded_up(float progress, string shown)
    {
        using var stage = new Stage();
        var percent = stage.Put(new Label(TextStyles.Body));

        percent.Add(new LoadingScreen(null, percent, null)).SetProgress(progress);

        Assert.Equal(shown, percent.Text);
    }

    [Fact]
    public void The_blocker_stays_until_the_last_block_ends_and_a_short_block_shows_no_spinner()
    {
        using var stage = new Stage();
        var spinner = new Node();
        var blocker = stage.Put(new Node().With(spinner)).Add(new Blocker(new Node(), spinner));

        // ForceUnblock ends this block, and the extra Unblock must not count against the next one.
        // The delay also starts afresh: 1.4 seconds after this call, but 0.9 after the second,
        // there is still no spinner. The one-frame block ends meanwhile without lifting the other.
        blocker.Block(showSpinner: true, showSpinnerWithDelay: true);
        stage.Wait(0.5f);
        blocker.ForceUnblock();
        blocker.Unblock();
        blocker.Block(showSpinner: true, showSpinnerWithDelay: true);
        blocker.BlockForOneFrame();
        stage.Wait(0.9f);
        Assert.Equal((true, false), (blocker.Node.IsActive, spinner.IsActive));

        stage.Wait(0.2f);
        Assert.True(spinner.IsActive);

        blocker.Unblock();
        Assert.False(blocker.Node.IsActive);
    }
}
