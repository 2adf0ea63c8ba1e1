using Checkpoint.Tests.Harness;
using Engine.Content;
using Gameplay.Game;
using Gameplay.Game.Scanner;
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
}
