using Autofac;
using Checkpoint.Tests.Harness;
using Core.Ads;
using Core.Identity;
using Engine.Hosting;
using Engine.Input;
using Gameplay.Game;
using Gameplay.UI;

namespace Checkpoint.Tests.Bootstrap;

public sealed class StartUpTests
{
    private static readonly string[] Questions = [WindowNames.Gdpr, WindowNames.Age, WindowNames.Username];
    private static readonly string[] Reports = ["session_start", "age_confirm", "nickname_set"];

    [Fact]
    public void Three_questions_lead_to_the_game_and_the_next_start_asks_none()
    {
        using var game = TestGame.FirstStart();
        game.Click("Accept");
        game.Click("Cancel");
        game.Wait(1);
        game.Tap(Key.Control, Key.A);
        game.Type("Ада");
        game.Click("Accept");
        game.WaitUntilLoaded();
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
        using var game = TestGame.FirstStart(
            TestGame.ReturningPlayer(), builder => builder.RegisterInstance<IAdsInitializer>(new SilentAds()));

        game.Wait(4.9f);
        Assert.Equal(SceneNames.Bootstrap, game.Scene.Name);

        game.Wait(0.3f);
        Assert.Equal(SceneNames.Game, game.Scene.Name);
        Assert.Single(game.Host.Logged, line => line.Level == LogLevel.Warning);
    }

    private sealed class SilentAds : IAdsInitializer
    {
        public Task InitializeAsync() => new TaskCompletionSource().Task;
    }
}
