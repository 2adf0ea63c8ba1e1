/*
 * Checks how content files are read: the shipped settings are accepted, a damaged or out-of-range
 * file is refused with an exact sentence, and a missing sound costs only a warning. A test opens a
 * Stage first, may then replace a file through its host, and reads last. That order matters
 * because SettingsFiles.Read is static and gets just a short name such as Core, so it depends on
 * the Stage that is open at the time. A refused file raises ContentException with its path in the
 * message, while a refused address from a variable raises StartupException.
 */
using Analytics;
using Checkpoint.Tests.Harness;
using Checkpoint.Tests.Hud;
using Engine.Content;
using Engine.Hosting;
using Engine.Localization;
using Gameplay.Ads;
using Gameplay.Game;
using Gameplay.Game.Scanner;
using Gameplay.UI.Leaderboard;
using Newtonsoft.Json.Linq;
using Scenes.Settings;

namespace Checkpoint.Tests.Services;

public sealed class SettingsFilesTests
{
    [Fact]
    public void Every_device_has_a_record_and_a_day_of_its_own()
    {
        using var stage = new Stage();
        var settings = SettingsFiles.Read<CoreSettings>("Core");

        // None has no record, as the last assertion shows, and Reserved3 is left out, so a new
        // device type is checked here as soon as it joins the enum.
        Assert.All(Enum.GetValues<DeviceType>().Except([DeviceType.None, DeviceType.Reserved3]), type =>
        {
            var device = settings.GetDeviceSettings(type);
            // The lookup by level must give back the very same object. Two devices with one unlock
            // level would fail here, because the lookup could return only one of them for that
            // level.
            Assert.Same(device, settings.GetDeviceUnlockedOnLevel(device.UnlockLevel));
            Assert.NotNull(device.Icon);
            Assert.NotEmpty(device.FoundSound!.Clips);
            // The flag and the alpha must agree both ways: a shown circle with alpha 0 fails, and
            // so does a hidden circle with a visible colour.
            Assert.Equal(device.ShowCircle, device.ScanCircleColor.A > 0);
        });
        Assert.Throws<InvalidOperationException>(() => settings.GetDeviceSettings(DeviceType.None));
    }

    /// <summary>
    /// Each row pairs a faulty file with the part that the message must contain: the misspelt name,
    /// the bad value or the place.
    /// </summary>
    [Theory]
    [InlineData("""{"MaxDyas":3}""", "MaxDyas")]
    [InlineData("""{"Devices":[{"ScanCircleColor":"blue"}]}""", "blue")]
    [InlineData("[3]", "at the top of the file (line 1)")]
    public void A_slip_in_a_settings_file_is_named_in_one_line(string text, string named)
    {
        using var stage = new Stage();
        stage.Host.PutContent("Settings/Core.json", text);

        var error = Assert.Throws<ContentException>(() => SettingsFiles.Read<CoreSettings>("Core"));

        Assert.Contains(named, error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error.Message);
    }

    public static TheoryData<string, string, string> WrongShapes => new()
    {
        { "Settings/Core.json", "{\n  \"MaxDays\": \"abc\"\n}", "Expected a whole number at MaxDays (line 2), but found the text \"abc\"." },
        { "Settings/Core.json", "{\n  \"Devices\": { \"Type\": \"Hands\" }\n}", "Expected a list of objects at Devices (line 2), but found an object." },
        { "Settings/Audio.json", """{ "MainMusic": ["Audio/Music/Main.wav"] }""", "Expected an object at MainMusic (line 1), but found a list." },
        { "Settings/Audio.json", """{ "MainMusic": { "Clips": { "Main": "Audio/Music/Main.wav" } } }""", "Expected a list of texts at MainMusic.Clips (line 1), but found an object." },
        { "Settings/Core.json", """{ "FirstLevelRateUs": null }""", "Expected a whole number at FirstLevelRateUs (line 1), but found null." },
        { "Settings/Core.json", """{ "Devices": [{ "Type": "Hands" }, null] }""", "Expected an object at Devices[1] (line 1), but found null." },
        { "Settings/Core.json", "{\"Devices\": [\n  { \"Type\": \"XRay\", \"ShowCircle\": 1 }\n]}", "Expected true or false at Devices[0].ShowCircle (line 2), but found the number 1." },
        { "Settings/Core.json", """{ "Devices": [{ "NameLocKey": 7 }] }""", "Expected a text at Devices[0].NameLocKey (line 1), but found the number 7." },
        { "Settings/Core.json", """{ "Devices": [{ "ScanCircleColor": "blue" }] }""", "Expected a colour like #5281a5 at Devices[0].ScanCircleColor (line 1), but found the text \"blue\"." },
        { "Settings/Core.json", """{ "Devices": [{ "Type": "Hand" }] }""", "Expected one of XRay, UV, MetalDetector, Geiger, Hands, Spray, Injector, Reserved3, None at Devices[0].Type (line 1), but found the text \"Hand\"." },
        { "Settings/Core.json", "{\n  \"MaxDays\": 50,\n  \"MaxDyas\": 3\n}", "Expected a name the game knows at MaxDyas (line 3), but found one it does not know." },
        { "Settings/Core.json", "[3]", "Expected an object at the top of the file (line 1), but found a list." },
        { "Settings/Core.json", "{\n  \"MaxDays\": 50,,\n}", "Expected the name of a member in quotes after MaxDays (line 2), but found a comma." },
        { "Settings/Core.json", "{\n  \"MaxDays\": 50\n  \"FirstLevelRateUs\": 3\n}", "Expected a comma or a closing brace after MaxDays (line 3), but found a quote." },
        { "Settings/Core.json", """{ "MaxDays": tomato }""", "Expected a value at MaxDays (line 1), but found the word \"tomato\"." },
        { "Settings/Core.json", """{ "Devices": [{ "Type": "Hands" } { "Type": "XRay" }] }""", "Expected a comma or a closing bracket after Devices[0] (line 1), but found an opening brace." },
        { "Settings/Core.json", """{ "MaxDays": 5""", "Expected a comma or a closing brace after MaxDays (line 1), but found the end of the file." },
        { "Settings/Core.json", "", "Expected a value at the top of the file (line 1), but found the end of the file." },
        { "Texts/English/Test.json", "{\n  \"Title\": [\"Day\", \"Night\"]\n}", "Expected a text at Title (line 2), but found a list." },
        { "Texts/English/Test.json", """["Day", "Night"]""", "Expected an object of named texts at the top of the file (line 1), but found a list." },
        { "Texts/English/Test.json", "{\n  \"Title\": \"Day\n}", "Expected the closing quote of the text at Title (line 2), but found the end of the line." },
    };

    [Theory]
    [MemberData(nameof(WrongShapes))]
    public void A_file_of_the_wrong_shape_is_told_in_the_games_words(string path, string text, string sentence)
    {
        using var stage = new Stage();
        stage.Host.PutContent(path, text);

        // Assert.Throws wants exactly ContentException, so an exception of the JSON library that
        // got through unwrapped would fail the test.
        var error = Assert.Throws<ContentException>(() => ReadAsTheGameDoes(stage, path));

        Assert.Equal($"The content file '{path}' cannot be used: {sentence}", error.Message);
    }

    [Fact]
    public void Every_shipped_settings_file_is_taken()
    {
        using var stage = new Stage();

        // A refused file throws, so building this array is the check that the shipped files are
        // valid.
        object[] taken =
        [
            SettingsFiles.Read<CoreSettings>("Core"), SettingsFiles.Read<AudioSettings>("Audio"),
            SettingsFiles.Read<LinkSettings>("Links"), SettingsFiles.Read<AnalyticsSettings>("Analytics"),
            SettingsFiles.Read<AdsSettings>("Ads"), SettingsFiles.Read<LeaderboardSettings>("Leaderboard"),
        ];

        // Guards the list above: a file added to the Settings folder without a read here makes the
        // counts differ, and the test fails until its type is added.
        Assert.Equal(stage.Host.Content.List("Settings").Count(), taken.Length);
    }

    // The ends of each range are taken; a step beyond either is not.
    [Theory]
    [InlineData("Devices[1].ScanRadius", "0", "Devices[1].ScanRadius is 0, outside 40 to 2000.")]
    [InlineData("Devices[1].ScanRadius", "40", null)]
    [InlineData("Devices[3].ScanRadius", "2000", null)]
    [InlineData("Devices[3].ScanRadius", "2001", "Devices[3].ScanRadius is 2001, outside 40 to 2000.")]
    [InlineData("Devices[4].DetectRadius", "0", "Devices[4].DetectRadius is 0, outside 40 to 4000.")]
    [InlineData("Devices[0].FieldOfView", "179", "Devices[0].FieldOfView is 179, outside 5 to 90.")]
    [InlineData("Devices[0].FieldOfView", "4.5", "Devices[0].FieldOfView is 4.5, outside 5 to 90.")]
    [InlineData("Devices[0].FieldOfView", "5", null)]
    [InlineData("Devices[6].FieldOfView", "90", null)]
    [InlineData("Devices[0].ScanDuration", "0", null)]
    [InlineData("Devices[0].ScanDuration", "-1", "Devices[0].ScanDuration is -1, outside 0 to 30.")]
    [InlineData("Devices[1].ScanCircleThickness", "201", "Devices[1].ScanCircleThickness is 201, outside 0 to 200.")]
    [InlineData("Devices[2].UnlockLevel", "0", null)]
    [InlineData("Devices[2].UnlockLevel", "-1", "Devices[2].UnlockLevel is -1, outside 0 to 1000.")]
    [InlineData("Devices[0].PickUpSound", """{ "Clips": [], "Volume": 2.5 }""", "Devices[0].PickUpSound.Volume is 2.5, outside 0 to 2.")]
    [InlineData("RateUsLevelsInterval", "0", "RateUsLevelsInterval is 0, outside 1 to 1000.")]
    [InlineData("FirstLevelRateUs", "0", null)]
    [InlineData("FirstLevelInterstitial", "1001", "FirstLevelInterstitial is 1001, outside 0 to 1000.")]
    public void A_value_that_would_make_the_game_unplayable_is_refused_with_its_range(
        string field, string value, string? refusal)
    {
        // The rows come in three kinds: a value beyond a limit with its refusal, a value on a
        // limit with null, and a value inside an object, whose refusal gives the full path, such
        // as Devices[0].PickUpSound.Volume.
        using var stage = new Stage();
        // Starting from the shipped file keeps all other values valid, so a refusal can only be
        // about the one field that is changed.
        var settings = HudPlay.Shipped("Settings/Core.json");
        // The field is a JSON path that must exist in the shipped file, or SelectToken returns
        // null and the test breaks here. The value is parsed as JSON, so 4.5 becomes a number and
        // the PickUpSound row a whole object.
        settings.SelectToken(field)!.Replace(JToken.Parse(value));
        stage.Host.PutContent("Settings/Core.json", settings.ToString());

        // A null refusal means that the value must be taken. The read needs no assertion, since it
        // throws when it refuses.
        if (refusal is null)
        {
            SettingsFiles.Read<CoreSettings>("Core");
            return;
        }

        var error = Assert.Throws<ContentException>(() => SettingsFiles.Read<CoreSettings>("Core"));
        Assert.Equal($"The content file 'Settings/Core.json' cannot be used: {refusal}", error.Message);
    }

    [Fact]
    public void A_sound_that_is_not_there_is_silent_and_told_once()
    {
        using var stage = new Stage();
        // The record gives no Type, yet it is found below as XRay, so this test also relies on
        // XRay being what a record without a Type gets.
        stage.Host.PutContent("Settings/Core.json", """{"Devices":[{"ScanSound":{"Clips":["Audio/None.wav"]}}]}""");

        var settings = SettingsFiles.Read<CoreSettings>("Core");

        // The missing clip keeps its place in the list as null, so one path in the file still
        // gives a list of length one.
        Assert.Equal([null], settings.GetDeviceSettings(DeviceType.XRay).ScanSound!.Clips);
        // The whole log is compared, so a second warning, or any other entry, fails the test.
        Assert.Equal(
            [(LogLevel.Warning, "The content file 'Audio/None.wav' cannot be used: It is missing. Its sound is silent.")],
            stage.Host.Logged);
    }

    [Theory]
    [InlineData("https://scores.example/board", null)]
    [InlineData("HTTPS://scores.example/board", null)]
    [InlineData("https://tok:pw@scores.example:8443/board", null)]
    [InlineData("local://leaderboard", null)]
    [InlineData("", null)]
    [InlineData("http://scores.example/board", PlainHttp)]
    [InlineData("HTTP://scores.example/board", PlainHttp)]
    [InlineData("http:scores.example:8080/board", Unusable)]
    [InlineData("//scores.example:8080/board", Unusable)]
    [InlineData("scores.example:8080/board", Unusable)]
    [InlineData("ftp://scores.example/board", Unusable)]
    [InlineData("https://", Unusable)]
    [InlineData(" https://scores.example/board", Unusable)]
    [InlineData("https://scores.example/board?season=2", Unusable)]
    [InlineData("https://scores.example/board#top", Unusable)]
    [InlineData("local://leaderboard/", Unusable)]
    public void The_leaderboard_takes_only_an_https_base_address(string address, string? refusal)
    {
        using var stage = new Stage();
        stage.Host.PutContent("Settings/Leaderboard.json", $$"""{"LeaderboardUrl":"{{address}}","ApiKey":"k"}""");
        // Takes the same address by the second route, from variables. Any name other than
        // UrlVariable is answered with k, as the file does for its ApiKey. The lambda runs only
        // when called, so a refusal is not raised on this line but inside the assertions below.
        var fromVariable = () => new LeaderboardSettings().OverriddenBy(
            variable => variable == LeaderboardSettings.UrlVariable ? address : "k");

        if (refusal is null)
        {
            // An accepted address comes back letter for letter: HTTPS in capitals is not lowered,
            // and the user part and port stay in place.
            Assert.Equal(address, SettingsFiles.Read<LeaderboardSettings>("Leaderboard").GetUrl());
            Assert.Equal(address, fromVariable().GetUrl());
            return;
        }

        var error = Assert.Throws<ContentException>(() => SettingsFiles.Read<LeaderboardSettings>("Leaderboard"));
        // Both routes share the wording of the refusal and differ in the name before it: the file
        // names its member LeaderboardUrl, the variable its own name.
        Assert.Equal(
            $"The content file 'Settings/Leaderboard.json' cannot be used: LeaderboardUrl {refusal}", error.Message);
        // Assert.Throws calls the lambda itself and wants exactly StartupException, so a
        // ContentException from this route would fail.
        Assert.Equal($"{LeaderboardSettings.UrlVariable} {refusal}", Assert.Throws<StartupException>(fromVariable).Message);
    }

    private const string PlainHttp =
        "is a plain http address, and the leaderboard takes only https, so that its access key is never sent " +
        "unencrypted.";

    private const string Unusable =
        "is not an address the leaderboard can use: it must be empty, local://leaderboard, or an https address " +
        "with a host and no query or fragment, such as https://scores.example/board.";

    /// <summary>
    /// Chooses the reader by path. The last arm takes any other path to be a text file, and
    /// building the Localizer is enough to raise the error. A row in WrongShapes for another
    /// settings file needs an arm of its own, or the Localizer would be built in place of reading
    /// that file as settings.
    /// </summary>
    private static object ReadAsTheGameDoes(Stage stage, string path) => path switch
    {
        "Settings/Core.json" => SettingsFiles.Read<CoreSettings>("Core"),
        "Settings/Audio.json" => SettingsFiles.Read<AudioSettings>("Audio"),
        _ => new Localizer(stage.Host.Content, stage.Host.Store),
    };
}
