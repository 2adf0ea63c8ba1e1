using Engine.Audio;

namespace Desktop.Audio;

/// <summary>
/// One playing of a clip. Its gain glides to every new value, so starting, stopping and muting never tick.
/// </summary>
internal sealed class Playback(AudioClip clip, bool isLooped, float pitch, float gain)
{
    private const float GlideSeconds = 0.01f;
    private const float GlideStep = 1 / (GlideSeconds * Mixer.SampleRate);

    private readonly int _frameCount = clip.Samples.Length / clip.Channels;
    private readonly double _step = Math.Max(pitch, 0) * clip.SampleRate / (double)Mixer.SampleRate;
    private double _position;
    private bool _isStopped;

    // A loop begins in the middle of a wave and is faded in; a one-shot keeps its attack.
    private float _level = isLooped ? 0 : gain;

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

    private Vector2 Read(ReadOnlySpan<short> samples, int frame) =>
        new Vector2(samples[frame * clip.Channels], samples[(frame + 1) * clip.Channels - 1]) / -short.MinValue;
}
