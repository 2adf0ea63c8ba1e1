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
    [InlineData("local://leaderboard", null)]
    [InlineData("http://scores.example/board", "LeaderboardUrl is a plain http address")]
    [InlineData("HTTP://scores.example/board", "LeaderboardUrl is a plain http address")]
    public void The_leaderboard_is_never_given_a_plain_http_address_in_its_file(string address, string? refusal)
    {
        using var stage = new Stage();
        stage.Host.PutContent("Settings/Leaderboard.json", $$"""{"LeaderboardUrl":"{{address}}","ApiKey":"k"}""");

        if (refusal is null)
        {
            Assert.Equal(address, SettingsFiles.Read<LeaderboardSettings>("Leaderboard").GetUrl());
            return;
        }

        var error = Assert.Throws<ContentException>(() => SettingsFiles.Read<LeaderboardSettings>("Leaderboard"));
        Assert.StartsWith($"The content file 'Settings/Leaderboard.json' cannot be used: {refusal}", error.Message);
        Assert.DoesNotContain("scores.example", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Nor_in_the_variable_that_overrides_it()
    {
        var settings = new LeaderboardSettings();

        var error = Assert.Throws<StartupException>(() => settings.OverriddenBy(
            variable => variable == LeaderboardSettings.UrlVariable ? "http://scores.example/board" : "k"));

        Assert.StartsWith($"{LeaderboardSettings.UrlVariable} is a plain http address", error.Message);
    }
}
