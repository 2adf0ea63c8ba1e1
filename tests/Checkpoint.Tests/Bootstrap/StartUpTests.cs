using Autofac;
using Checkpoint.Tests.Harness;
using Core.Ads;
using Core.Identity;
using Core.Loading;
using Core.UI.LoadingScreen;
using Engine.Hosting;
using Engine.Input;
using Engine.Widgets;
using Gameplay.Game;
using Gameplay.Game.Currency;
using Gameplay.Game.Level;
using Gameplay.Gdpr;
using Gameplay.UI;

namespace Checkpoint.Tests.Bootstrap;

public sealed class StartUpTests
{
    /// <summary>
    /// Runs parallel to Reports: answering the question at an index sends the report at the same
    /// index, so the order of both arrays matters.
    /// </summary>
    private static readonly string[] Questions = [WindowNames.Gdpr, WindowNames.Age, WindowNames.Username];
    private static readonly string[] Reports = ["session_start", "age_confirm", "nickname_set"];

    [Fact]
    public void Three_questions_lead_to_the_game_and_the_next_start_asks_none()
    {
        using var game = TestGame.FirstStart();
        game.Click("Accept");
        game.Click("Cancel");
        game.Wait(1);
        // Selects whatever the name field holds, so that the typed name replaces it.
        game.Tap(Key.Control, Key.A);
        game.Type("Ада");
        game.Click("Accept");
        game.WaitUntilLoaded();
        // Built before the restart. The same value is expected for both runs, which proves that
        // the device identifier is kept.
        var session = ("session_start", $$"""{"device_id":"{{game.Resolve<IDeviceIdentity>().Id}}"}""");

        game.Restart();
        game.WaitUntilLoaded();

        Assert.Equal(
            [
                session,
                ("age_confirm", """{"is_16_or_older":false}"""),
                ("nickname_set", """{"nickname":"Ада"}"""),
                session,
            ],
            game.Events.Where(sent => Reports.Contains(sent.Name)));
        Assert.Equal("""{"sfxVolume":1.0,"musicVolume":1.0}""", game.Host.Store.Get("settings_audio"));
        Assert.Equal(60, game.Host.TargetFrameRate);
        Assert.Empty(game.Host.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Quitting_at_a_question_reports_nothing_for_it_and_the_next_start_asks_it_again(int answered)
    {
        using var game = TestGame.FirstStart();
        for (var i = 0; i < answered; i++)
        {
            game.Click("Accept");
        }

        game.Restart();

        var hasConsented = answered > 0;
        // Checked before the next step, because a run that already has consent sends session_start
        // again. With one answer, the slice holds session_start alone.
        Assert.Equal(Reports[..answered], game.EventNames);
        Assert.Equal(hasConsented, game.Analytics.Session.Contains("activate"));
        Assert.Equal(hasConsented, game.Host.Store.Get("device_id") is not null);
        game.Step();
        Assert.Equal(Questions[answered], game.TopWindow);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void Advertising_that_never_reports_holds_the_start_for_five_seconds_only()
    {
        // A returning player is asked nothing, so advertising is all that can hold up the start.
        using var game = TestGame.FirstStart(
            TestGame.ReturningPlayer(), builder => builder.RegisterInstance<IAdsInitializer>(new SilentAds()));

        game.Wait(4.9f);
        Assert.Equal(SceneNames.Bootstrap, game.Scene.Name);

        game.Wait(0.3f);
        Assert.Equal(SceneNames.Game, game.Scene.Name);
        Assert.Single(game.Host.Logged, line => line.Level == LogLevel.Warning);
    }

    [Fact]
    public void The_loading_bar_only_moves_forward_and_is_gone_before_the_day_is_set_up()
    {
        var host = TestGame.ReturningPlayer();
        host.Store.Set("progress", """{"level":3}""");
        var banner = new WatchedBanner();
        using var game = TestGame.FirstStart(host, builder => builder.RegisterInstance<IBannerAds>(banner));
        // Set once the game exists, since the check resolves from it. A banner shown before the
        // day is set up would record false.
        banner.Watch = () => game.Resolve<ILevelBehaviour>().SurvivorsTotalCount > 0;

        List<float> marks = [];
        var framesFull = 0;
        // Looks at the bar frame by frame until it is gone. A value is noted when it differs from
        // the last one, while framesFull counts the frames spent at 1.
        for (; Bar(game) is { } progress; game.Step())
        {
            if (marks is [] || marks[^1] != progress)
            {
                marks.Add(progress);
            }

            framesFull += progress == 1 ? 1 : 0;
            // The scene is tested first, so that the level is resolved from the game scene alone.
            Assert.False(game.Scene.Name == SceneNames.Game && game.Resolve<ILevelBehaviour>().SurvivorsTotalCount > 0);
        }

        Assert.Equal(0, marks[0]);
        Assert.Contains(0.25f, marks);
        Assert.Equal(1, marks[^1]);
        Assert.Equal(marks.Order(), marks);
        Assert.All(marks[1..^1], mark => Assert.InRange(mark, 0.25f, 0.75f));
        Assert.True(marks.Count(mark => mark is > 0.25f and < 0.75f) >= 3, "The game scene is built in one step.");
        // The full bar stays for one second, with one to three frames of leeway for the steps
        // around it.
        Assert.InRange(framesFull * game.FrameSeconds, 1 + game.FrameSeconds, 1 + 3 * game.FrameSeconds);
        Assert.True(game.Resolve<ILevelBehaviour>().SurvivorsTotalCount > 0);
        Assert.Equal([true], banner.DayWasReady);
    }

    [Fact]
    public void Consent_stays_in_the_first_scene_and_each_game_scene_reads_the_coins_anew()
    {
        using var game = TestGame.OnDay(3);
        // The service belongs to the first scene, so resolving it from the game scene has to fail.
        Assert.ThrowsAny<Exception>(() => game.Resolve<IGdprService>());
        var first = game.Resolve<ICurrencyService>();
        first.Coins = 40;

        game.Finish(game.Resolve<ISceneLoader>().LoadSceneSingleAsync(SceneNames.Game));
        game.WaitUntilLoaded();

        var second = game.Resolve<ICurrencyService>();
        Assert.NotSame(first, second);
        // The second scene has its own service object, so the 40 coins must have come through
        // storage.
        Assert.Equal(40, second.Coins);
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// Gives null once the loading screen is gone, which ends the loop that watches the bar.
    /// </summary>
    private static float? Bar(TestGame game) =>
        game.FindAll<LoadingScreen>().SingleOrDefault()?.Node.Subtree().OfType<Slider>().Single().Value;

    private sealed class WatchedBanner : IBannerAds
    {
        public event Action BannerAdLoaded = () => { };

        public Func<bool> Watch { get; set; } = () => false;

        public List<bool> DayWasReady { get; } = [];

        public bool IsBannerAdAvailable => true;

        public void ShowBannerAd() => DayWasReady.Add(Watch());

        public void HideBannerAd()
        {
        }
    }

    private sealed class SilentAds : IAdsInitializer
    {
        /// <summary>
        /// Nobody keeps the source, so this task can never complete.
        /// </summary>
        public Task InitializeAsync() => new TaskCompletionSource().Task;
    }
}
