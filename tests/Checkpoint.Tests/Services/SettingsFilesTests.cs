using Checkpoint.Tests.Harness;
using Engine.Content;
using Engine.Hosting;
using Gameplay.Game;
using Gameplay.Game.Scanner;
using Gameplay.UI.Leaderboard;
using Scenes.Settings;

namespace Checkpoint.Tests.Services;

public sealed class SettingsFilesTests
{
    [Fact]
    public void Every_device_has_a_record_and_a_day_of_its_own()
    {
        using var stage = new Stage();
        var settings = SettingsFiles.Read<CoreSettings>("Core");

        Assert.All(Enum.GetValues<DeviceType>().Except([DeviceType.None, DeviceType.Reserved3]), type =>
        {
            var device = settings.GetDeviceSettings(type);
            Assert.Same(device, settings.GetDeviceUnlockedOnLevel(device.UnlockLevel));
            Assert.NotNull(device.Icon);
            Assert.NotEmpty(device.FoundSound!.Clips);
            Assert.Equal(device.ShowCircle, device.ScanCircleColor.A > 0);
        });
        Assert.Throws<InvalidOperationException>(() => settings.GetDeviceSettings(DeviceType.None));
    }

    [Theory]
    [InlineData("""{"MaxDyas":3}""", "MaxDyas")]
    [InlineData("""{"Devices":[{"ScanCircleColor":"blue"}]}""", "blue")]
    [InlineData("""{"Devices":[{"ScanSound":{"Clips":["Audio/None.wav"]}}]}""", "Audio/None.wav")]
    [InlineData("[3]", "line 1, position 1")]
    public void A_slip_in_a_settings_file_is_named_in_one_line(string text, string named)
    {
        using var stage = new Stage();
        stage.Host.PutContent("Settings/Core.json", text);

        var error = Assert.Throws<ContentException>(() => SettingsFiles.Read<CoreSettings>("Core"));

        Assert.Contains(named, error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error.Message);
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
        var fromVariable = () => new LeaderboardSettings().OverriddenBy(
            variable => variable == LeaderboardSettings.UrlVariable ? address : "k");

        if (refusal is null)
        {
            Assert.Equal(address, SettingsFiles.Read<LeaderboardSettings>("Leaderboard").GetUrl());
            Assert.Equal(address, fromVariable().GetUrl());
            return;
        }

        var error = Assert.Throws<ContentException>(() => SettingsFiles.Read<LeaderboardSettings>("Leaderboard"));
        Assert.Equal(
            $"The content file 'Settings/Leaderboard.json' cannot be used: LeaderboardUrl {refusal}", error.Message);
        Assert.Equal($"{LeaderboardSettings.UrlVariable} {refusal}", Assert.Throws<StartupException>(fromVariable).Message);
    }

    private const string PlainHttp =
        "is a plain http address, and the leaderboard takes only https, so that its access key is never sent " +
        "unencrypted.";

    private const string Unusable =
        "is not an address the leaderboard can use: it must be empty, local://leaderboard, or an https address " +
        "with a host and no query or fragment, such as https://scores.example/board.";
}
