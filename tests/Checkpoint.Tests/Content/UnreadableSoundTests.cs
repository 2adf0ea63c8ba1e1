using Checkpoint.Tests.Harness;
using Core.Audio;
using Engine.Hosting;

namespace Checkpoint.Tests.Content;

/// <summary>A sound whose file cannot be read is silent, and the game plays on with every other sound.</summary>
public sealed class UnreadableSoundTests
{
    private const string Click = "Audio/Interface/Click.wav";
    private const string Beep = "Audio/Devices/MetalDetector/Beep.wav";
    private const string MetalFound = "Audio/Devices/MetalDetector/Found.wav";
    private const string Ambience = "Audio/Hall/Ambience.wav";

    public static TheoryData<string, byte[]?, string> Faults => new()
    {
        { "missing", null, "It is missing." },
        { "cut short", Shipped(Click)[..100], "Its samples run past the end of the file." },
        { "8-bit", Damaged(Click, place: 34, value: 8), "It is not 16-bit PCM." },
        { "no channels", Damaged(Click, place: 22, value: 0), "Its format is damaged." },
        { "no wave", "RIFF"u8.ToArray(), "It is not a WAV file." },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_file_is_told_once_and_not_read_again(string fault, byte[]? bytes, string problem)
    {
        using var stage = new Stage();
        const string Path = "Audio/Broken.wav";
        if (bytes is not null)
        {
            stage.Host.PutContent(Path, bytes);
        }

        var first = SoundClips.Load(stage.Host.Content, Path);
        stage.Host.PutContent(Path, Shipped(Click));
        var again = SoundClips.Load(stage.Host.Content, Path);

        Assert.True(first is null && again is null, fault);
        Assert.Equal(
            [(LogLevel.Warning, $"The content file '{Path}' cannot be used: {problem} Its sound is silent.")],
            stage.Host.Logged);
    }

    [Fact]
    public void Broken_sounds_leave_the_game_playing_with_its_other_sounds()
    {
        // A click and a beep the hall's views hold, a device's sound from the core settings, and one of the hall's
        // from the audio settings.
        var host = TestGame.ReturningPlayer();
        host.PutContent(Click, Damaged(Click, place: 34, value: 8));
        host.PutContent(Beep, Shipped(Beep)[..100]);
        host.PutContent(MetalFound, Damaged(MetalFound, place: 34, value: 8));
        host.PutContent(Ambience, Shipped(Ambience)[..100]);

        // The metal detector is not unlocked yet on this day, but its views are built with the hall.
        using var game = TestGame.OnDay(7, host);
        game.Click("CloseAd");
        for (var i = 0; i < 3; i++)
        {
            game.Click("Settings");
            game.Click("Close");
        }

        Assert.Contains("Audio/Music/Main.wav", host.Audio.Started);
        Assert.DoesNotContain(Click, host.Audio.Started);
        Assert.Empty(host.Errors);
        Assert.Equal(
            new[] { Ambience, Beep, MetalFound, Click }.Select(path => $"The content file '{path}' cannot be used")
                .Order(),
            host.Logged.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message.Split(':')[0]).Order());
    }

    private static byte[] Shipped(string path) => File.ReadAllBytes(System.IO.Path.Combine(TestHost.ShippedContent, path));

    private static byte[] Damaged(string path, int place, byte value)
    {
        var bytes = Shipped(path);
        bytes[place] = value;
        return bytes;
    }
}
