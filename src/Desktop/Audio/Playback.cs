using Engine.Audio;

namespace Desktop.Audio;

/// <summary>
/// One playing of a clip. Its gain glides to every new value, so starting, stopping and muting never tick. A streamed
/// clip is read through a small window of frames, refilled from its file on the sound card's thread as it moves on.
/// </summary>
internal sealed class Playback(AudioClip clip, bool isLooped, float pitch, float gain)
{
    private const float GlideSeconds = 0.01f;
    private const float GlideStep = 1 / (GlideSeconds * Mixer.SampleRate);

    /// <summary>A tenth of a second at the mixer's rate: each refill reads 16 KB of stereo.</summary>
    private const int WindowFrames = 4096;

    private readonly int _frameCount = clip.FrameCount;
    private readonly double _step = Math.Max(pitch, 0) * clip.SampleRate / (double)Mixer.SampleRate;
    private double _position;
    private bool _isStopped;

    // A loop begins in the middle of a wave and is faded in; a one-shot keeps its attack.
    private float _level = isLooped ? 0 : gain;

    // Of a streamed clip: the frames from _windowStart on, and the first frame, which a loop reads as it wraps.
    private short[]? _window;
    private int _windowStart;
    private int _windowCount;
    private short[]? _firstFrame;

    public float Gain { get; set; } = gain;

    public bool IsOver => _position >= _frameCount || (_isStopped && _level == 0);

    public void Stop() => _isStopped = true;

    /// <summary>Adds the next stretch of the clip to frames of left and right.</summary>
    public void AddTo(Span<Vector2> frames)
    {
        var samples = clip.Samples.Span;
        var target = _isStopped ? 0 : Gain;
        for (var i = 0; i < frames.Length && !IsOver; i++)
        {
            var frame = (int)_position;
            var next = frame + 1 < _frameCount ? frame + 1 : isLooped ? 0 : frame;
            _level = Math.Clamp(target, _level - GlideStep, _level + GlideStep);
            frames[i] += _level * Vector2.Lerp(Read(samples, frame), Read(samples, next), (float)(_position - frame));
            _position += _step;
            if (isLooped && _position >= _frameCount)
            {
                _position %= _frameCount;
            }
        }
    }

    private Vector2 Read(ReadOnlySpan<short> samples, int frame)
    {
        if (!clip.IsStreamed)
        {
            return Frame(samples, frame * clip.Channels);
        }

        try
        {
            return Streamed(frame);
        }
        catch (IOException)
        {
            // The file was cut short or went away while the game ran: this playing ends, and the sound card goes on.
            (_isStopped, _level) = (true, 0);
            return Vector2.Zero;
        }
    }

    private Vector2 Streamed(int frame)
    {
        if (frame == 0)
        {
            _firstFrame ??= ReadFirstFrame();
            return Frame(_firstFrame, 0);
        }

        if (frame < _windowStart || frame >= _windowStart + _windowCount)
        {
            _window ??= new short[WindowFrames * clip.Channels];
            (_windowStart, _windowCount) = (frame, clip.ReadFrames(frame, _window));
        }

        return Frame(_window!, (frame - _windowStart) * clip.Channels);
    }

    private Vector2 Frame(ReadOnlySpan<short> samples, int index) =>
        new Vector2(samples[index], samples[index + clip.Channels - 1]) / -short.MinValue;

    private short[] ReadFirstFrame()
    {
        var first = new short[clip.Channels];
        clip.ReadFrames(0, first);
        return first;
    }
}
