using System.Runtime.InteropServices;
using System.Text;
using Engine.Audio;
using Engine.Content;

namespace Checkpoint.Tests.Content;

/// <summary>Clips are read from their files as they play, so a file's faults must show when it is loaded.</summary>
public sealed class WaveFileTests : IDisposable
{
    private static readonly short[] Ramp = [.. Enumerable.Range(-50, 101).Select(step => (short)(step * 300))];

    private readonly string _folder = Directory.CreateTempSubdirectory("checkpoint-waves-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_clip_plays_the_samples_of_its_file_and_only_them()
    {
        // A chunk before the samples, of odd length with its pad byte, moves them off the usual place.
        Write("Ramp.wav", Wave(Ramp, channels: 1, extra: Chunk("LIST", [1, 2, 3])));

        var clip = Load("Ramp.wav");

        Assert.Equal(Ramp, clip.Samples.ToArray());
        Assert.Equal((1, 22050), (clip.Channels, clip.SampleRate));
    }

    [Theory]
    [InlineData("not a wave file at all")]
    [InlineData("")]
    [InlineData("RIFF")]
    public void A_file_that_is_not_a_wave_is_reported_by_name(string text)
    {
        File.WriteAllText(Path.Combine(_folder, "Bad.wav"), text);

        var error = Assert.Throws<ContentException>(() => Load("Bad.wav"));

        Assert.Contains("Bad.wav", error.Message);
    }

    [Fact]
    public void Samples_that_run_past_the_end_of_the_file_are_reported()
    {
        var whole = Wave(Ramp, channels: 1);
        Write("Cut.wav", whole[..^40]);

        Assert.Throws<ContentException>(() => Load("Cut.wav"));
    }

    private AudioClip Load(string path) => new ContentStore(new AssetCache(), _folder).LoadClip(path);

    private void Write(string name, byte[] bytes) => File.WriteAllBytes(Path.Combine(_folder, name), bytes);

    private static byte[] Wave(short[] samples, short channels, byte[]? extra = null)
    {
        const int Rate = 22050;
        var format = new byte[16];
        BitConverter.TryWriteBytes(format, (short)1);
        BitConverter.TryWriteBytes(format.AsSpan(2), channels);
        BitConverter.TryWriteBytes(format.AsSpan(4), Rate);
        BitConverter.TryWriteBytes(format.AsSpan(8), Rate * channels * 2);
        BitConverter.TryWriteBytes(format.AsSpan(12), (short)(channels * 2));
        BitConverter.TryWriteBytes(format.AsSpan(14), (short)16);
        var data = MemoryMarshal.AsBytes(samples.AsSpan()).ToArray();
        byte[] body = [.. "WAVE"u8, .. Chunk("fmt ", format), .. extra ?? [], .. Chunk("data", data)];
        return [.. "RIFF"u8, .. BitConverter.GetBytes(body.Length), .. body];
    }

    private static byte[] Chunk(string id, byte[] body) =>
        [.. Encoding.ASCII.GetBytes(id), .. BitConverter.GetBytes(body.Length), .. body, .. new byte[body.Length % 2]];
}
