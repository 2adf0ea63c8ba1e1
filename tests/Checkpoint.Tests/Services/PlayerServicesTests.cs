/*
 * Checks the services that keep a player's settings, consent, statistics, coins, progress and
 * rating, and the text lookup, without playing a day. Start builds a Stage with just these
 * services registered, and each test resolves what it needs from it. The tests read and write the
 * host's store directly, so the saved JSON is itself under test, and Restart shows what survives
 * into the next run.
 */
using Autofac;
using Checkpoint.Tests.Harness;
using Core.DI;
using Core.Localization;
using Engine.Composition;
using Engine.Hosting;
using Gameplay.Game;
using Gameplay.Game.Currency;
using Gameplay.Game.Localization;
using Gameplay.Game.Progress;
using Gameplay.Game.Rate;
using Gameplay.Game.Settings;
using Gameplay.Game.Stats;
using Gameplay.Gdpr;

namespace Checkpoint.Tests.Services;

public sealed class PlayerServicesTests
{
    [Fact]
    public void The_records_are_saved_in_their_fixed_format()
    {
        using var stage = Start();

        stage.Resolve<IGameSettingsService>().SetUsername(" Ёж \"🙂\" ");
        stage.Resolve<IGameSettingsService>().SetIsAdult(false);
        stage.Resolve<IGdprService>().AcceptPrivacyPolicy();
        stage.Resolve<IStatisticsService>().AddCorrectlyQuarantinedCharacters(1);
        stage.Resolve<IStatisticsService>().AddCorrectlyDestroyedCharacters(2);
        // The restart falls between two additions, so the 4 destroyed characters expected below
        // are 2 loaded from the store plus 2 new ones, and the 1 quarantined character must
        // survive on its own.
        stage.Restart();
        stage.Resolve<IStatisticsService>().AddCorrectlyDestroyedCharacters(2);
        stage.Resolve<IStatisticsService>().AddFoundSymptoms(3);
        stage.Resolve<ICurrencyService>().Coins = 40;
        stage.Resolve<IRateService>().SetRateResult(RateResult.Cancelled);

        // The last name is the record that lists the others. Progress is expected at level 1
        // although nothing here sets it, and the cancelled rating stores that level as its last
        // offer.
        string[] names = ["game_settings", "gdpr", "stats", "currency", "progress", "rate", "__Save_Names__"];
        Assert.Equal(
            """
            {"isAdultSet":true,"isAdult":false,"isUsernameSet":true,"username":" Ёж \"🙂\" "}
            {"isPrivacyPolicyAccepted":true}
            {"quarantinedCharactersCount":1,"destroyedCharactersCount":4,"foundSymptomsCount":3}
            {"coins":40}
            {"level":1}
            {"isRated":false,"lastRateOfferLevel":1}
            ["game_settings","gdpr","stats","currency","progress","rate"]
            """,
            string.Join('\n', names.Select(stage.Host.Store.Get)));
    }

    [Fact]
    public void The_default_name_is_made_once_and_does_not_count_as_chosen()
    {
        using var stage = Start();
        stage.Host.UtcNow = new DateTime(2025, 8, 12, 7, 0, 0, 900, DateTimeKind.Utc);
        // The record has an empty name and lacks both "set" flags. The name must therefore be made
        // up, and the stored isAdult of true must read as false because it was never marked as
        // set.
        stage.Host.Store.Set("game_settings", """{"isAdult":true,"username":""}""");
        stage.Resolve<IGameSettingsService>();

        // A day passes before the restart, so a name made afresh from the clock instead of loaded
        // could come out different.
        stage.Host.UtcNow += TimeSpan.FromDays(1);
        stage.Restart();

        var settings = stage.Resolve<IGameSettingsService>();
        Assert.Equal(("Player 3600", false, false), (settings.Username, settings.IsUsernameSet, settings.IsAdult));
    }

    [Fact]
    public void A_name_that_looks_like_a_date_comes_back_as_it_was_typed()
    {
        // JSON readers such as Json.NET can turn a string of this shape into a date, which would
        // then be written back in another form.
        const string Name = "2020-01-02T03:04:05Z";
        using var stage = Start();
        stage.Resolve<IGameSettingsService>().SetUsername(Name);

        stage.Restart();

        Assert.Equal(Name, stage.Resolve<IGameSettingsService>().Username);
    }

    [Fact]
    public void Coins_are_announced_only_when_they_change_and_after_they_are_saved()
    {
        using var stage = Start();
        var currency = stage.Resolve<ICurrencyService>();
        List<(int, string?)> heard = [];
        // The store is read inside the handler, so each entry holds what was already saved at the
        // moment of the announcement. Saving after announcing would put an older value, or none,
        // in the pair.
        currency.CoinsChanged += coins => heard.Add((coins, stage.Host.Store.Get("currency")));

        currency.Coins = 5;
        currency.Coins = 5;

        Assert.Equal([(5, """{"coins":5}""")], heard);
    }

    [Fact]
    public void A_dismissed_rating_prompt_returns_every_five_days_until_it_is_answered()
    {
        using var stage = Start();
        var (rate, progress) = (stage.Resolve<IRateService>(), stage.Resolve<IGameProgressService>());
        List<int> asked = [];

        for (; progress.CurrentLevel < 40; progress.CurrentLevel++)
        {
            if (rate.ShouldRate)
            {
                asked.Add(progress.CurrentLevel);
                // The day is added before the count is tested, so the offers on days 10 and 15 are
                // cancelled and the one on day 20 is answered. The loop runs on to day 39 to show
                // that a bad rating also ends the asking.
                rate.SetRateResult(asked.Count < 3 ? RateResult.Cancelled : RateResult.RatedBad);
            }
        }

        Assert.Equal([10, 15, 20], asked);
    }

    /// <summary>
    /// The prompt is due five days after the last offer: 12 + 5 = 17, so day 16 is too early. In
    /// int arithmetic 2147483646 + 5 wraps to -2147483645, which would make day 5 look overdue, and
    /// 5 - (-2147483647) wraps to a negative number, which would hide a prompt that is due.
    /// </summary>
    [Theory]
    [InlineData(2147483646, 5, false)]
    [InlineData(2147483646, 2147483647, false)]
    [InlineData(-2147483647, 5, true)]
    [InlineData(12, 16, false)]
    [InlineData(12, 17, true)]
    public void A_hand_edited_last_offer_day_never_wraps_round_into_a_prompt(int lastOffer, int day, bool isAsked)
    {
        using var stage = Start();
        stage.Host.Store.Set("rate", $$"""{"isRated":false,"lastRateOfferLevel":{{lastOffer}}}""");
        stage.Resolve<IGameProgressService>().CurrentLevel = day;

        Assert.Equal(isAsked, stage.Resolve<IRateService>().ShouldRate);
    }

    [Theory]
    [InlineData(RateResult.RatedGood, "https://example.org/game", 1)]
    [InlineData(RateResult.RatedGood, null, 0)]
    [InlineData(RateResult.RatedBad, "https://example.org/game", 0)]
    public void Only_a_good_rating_opens_the_store_page_if_there_is_one(RateResult result, string? page, int opened)
    {
        using var stage = Start(page);

        stage.Resolve<IRateService>().SetRateResult(result);

        Assert.Equal(opened, stage.Host.OpenedAddresses.Count);
        // Good and bad ratings both count as rated, whether or not a page opens. The last offer
        // stays 0, as only a cancelled prompt is seen to record the day.
        Assert.Equal("""{"isRated":true,"lastRateOfferLevel":0}""", stage.Host.Store.Get("rate"));
    }

    [Fact]
    public void Languages_go_round_and_a_text_without_a_translation_shows_its_key()
    {
        using var stage = Start();
        stage.Host.PutContent("Texts/Russian/Test.json", """{"Word":"Слово","Blank":""}""");
        var texts = stage.Resolve<ILocalization>();

        texts.SwitchLanguage();
        // An empty translation is treated like a missing one and shows the key, while a blank key
        // has nothing to show and gives a fixed text.
        string[] keys = ["Test/Word", "Test/Blank", "Test/Missing", " "];
        Assert.Equal(["Слово", "Test/Blank", "Test/Missing", "EMPTY!"], keys.Select(texts.GetTranslation));

        texts.SwitchLanguage();
        Assert.Equal("English", texts.CurrentLanguage);
    }

    /// <summary>
    /// The value is 13 in each case. string.Format would throw on most of these texts, but here the
    /// value must still appear: a wrong index or an unclosed placeholder is filled as if it were
    /// {0}, braces around other text are kept, and a text with no placeholder at all gets the value
    /// added at its end after a space.
    /// </summary>
    [Theory]
    [InlineData("Opens on day {0}", "Opens on day 13", false)]
    [InlineData("Opens on day {0} }", "Opens on day 13 }", true)]
    [InlineData("Opens {on} day {0}", "Opens {on} day 13", true)]
    [InlineData("Opens on day {1}", "Opens on day 13", true)]
    [InlineData("Opens on day {0", "Opens on day 13", true)]
    [InlineData("Opens on <b>{0</b>", "Opens on <b>13</b>", true)]
    [InlineData("Opens on day {", "Opens on day { 13", true)]
    [InlineData("Opens on day }", "Opens on day } 13", true)]
    public void A_stray_brace_in_a_text_table_is_logged_and_the_text_still_shows_its_value(
        string authored, string shown, bool isLogged)
    {
        using var stage = Start();
        stage.Host.PutContent("Texts/English/Test.json", $$"""{"Day":"{{authored}}"}""");

        Assert.Equal(shown, stage.Resolve<ILocalization>().GetFilledTranslation("Test/Day", 13));
        // The logged error has to name the key in quotes, so that the faulty entry can be found in
        // the table.
        Assert.Equal(isLogged, stage.Host.Errors.Any(error => error.Contains("'Test/Day'", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Without an argument there is no store page, which is how the tests other than the store page
    /// one run.
    /// </summary>
    private static Stage Start(string? storePage = null) => new(builder =>
    {
        builder.RegisterLocalSaves();
        builder.RegisterAsset(new CoreSettings());
        builder.RegisterInstance<ILinkSettings>(new LinkSettings { StorePage = WebAddress.Parse(storePage) });
        builder.RegisterGameSettings();
        builder.RegisterGdprService();
        builder.RegisterStatisticsService();
        builder.RegisterGameProgress();
        builder.RegisterCurrencyService();
        builder.RegisterRateService();
        builder.RegisterLocalization();
    });
}
