using Engine.Audio;
using Engine.Hosting;

namespace Desktop.Audio;

/// <summary>Sums the voices. The game plays them on its thread while the sound card reads on its own.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int SampleRate = 44100;

    // The baked levels leave the busiest moment well under full scale; past this knee, the sum is rounded off towards
    // a ceiling just below it, so that no pile-up of voices can ever clip.
    private const float Knee = 0.9f;
    private const float Ceiling = 0.99f;

    private readonly Lock _gate = new();
    private readonly List<Playback> _playing = [];

    // The sound card's own list of what it mixes this time, so that its capacity is kept.
    private readonly List<Playback> _mixing = [];

    /// <summary>While nothing reads the mixer, it drops what is played instead of letting it pile up.</summary>
    public bool IsConnected { get; set; }

    public IAudioVoice CreateVoice() => new Voice(this);

    /// <summary>Fills frames of left and right with what comes next.</summary>
    public void Read(Span<Vector2> frames)
    {
        frames.Clear();

        // A streamed clip may wait on its file here, and the game's thread must not wait with it to start a sound.
        lock (_gate)
        {
            _mixing.AddRange(_playing);
        }

        foreach (var playback in _mixing)
        {
            playback.AddTo(frames);
        }

        _mixing.Clear();
        lock (_gate)
        {
            _playing.RemoveAll(static playback => playback.IsOver);
        }

        foreach (ref var frame in frames)
        {
            frame = new Vector2(Soften(frame.X), Soften(frame.Y));
        }
    }

    // Unchanged up to the knee; above it, the slope eases from 1 to 0 as the sample nears the ceiling.
    private static float Soften(float sample)
    {
        const float room = Ceiling - Knee;
        var over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (room * MathF.Tanh(over / room)), sample);
    }

    private void Add(Playback playback)
    {
        if (IsConnected)
        {
            lock (_gate)
            {
                _playing.Add(playback);
            }
        }
    }

    private sealed class Voice(Mixer mixer) : IAudioVoice
    {
        private Playback? _playback;

        public float Gain
        {
            get;
            set
            {
                field = value;
                _playback?.Gain = value;
            }
        } = 1;

        // The clip that is replaced fades out beside the new one.
        public void Play(AudioClip clip, bool isLooped, float pitch)
        {
            Stop();
            _playback = new Playback(clip, isLooped, pitch, Gain);
            mixer.Add(_playback);
        }

        public void Stop() => _playback?.Stop();

        public void Dispose() => Stop();
    }
}
