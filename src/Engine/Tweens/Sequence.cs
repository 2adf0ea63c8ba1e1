using Engine.SceneGraph;

namespace Engine.Tweens;

/// <summary>Motions and callbacks on a timeline of game time. Each motion starts from the value it finds.</summary>
public sealed class Sequence
{
    private readonly Component _owner;
    private readonly List<Entry> _entries = [];
    private Action? _onComplete;
    private Action? _onEnd;
    private float _lastStart;
    private float _duration;
    private float _time;
    private bool _isLooped;

    internal Sequence(Component owner)
    {
        _owner = owner;
        GameLoop.Current.Tweens.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>Adds a motion after everything added so far.</summary>
    public Sequence Append(Motion motion) => Insert(_lastStart = _duration, motion);

    /// <summary>Adds a motion that starts together with the last appended one.</summary>
    public Sequence Join(Motion motion) => Insert(_lastStart, motion);

    public Sequence Insert(float time, Motion motion)
    {
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= time) + 1, new Entry(time, motion));
        _duration = Math.Max(_duration, time + motion.Duration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(_duration, callback);

    public Sequence InsertCallback(float time, Action callback) => Insert(time, new Motion(0, () => _ => callback()));

    /// <summary>Starts over at the end, until killed.</summary>
    public Sequence Loop()
    {
        _isLooped = true;
        return this;
    }

    /// <summary>Runs when the sequence reaches its end, but not when it is killed.</summary>
    public Sequence OnComplete(Action? callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Runs last, whether the sequence completed or was killed.</summary>
    public Sequence OnEnd(Action? callback)
    {
        _onEnd += callback;
        return this;
    }

    /// <summary>Stops where it is. Harmless on a sequence that has ended.</summary>
    public void Kill()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            _onEnd?.Invoke();
        }
    }

    /// <summary>Jumps to the end, running every remaining motion and callback in order.</summary>
    public void Complete()
    {
        PlayTo(float.PositiveInfinity);
        if (IsPlaying)
        {
            IsPlaying = false;
            _onComplete?.Invoke();
            _onEnd?.Invoke();
        }
    }

    internal void Advance(float seconds)
    {
        _time += seconds;
        if (_owner.IsDestroyed)
        {
            Kill();
        }
        else if (_time < _duration)
        {
            PlayTo(_time);
        }
        else if (_isLooped)
        {
            PlayTo(float.PositiveInfinity);
            _entries.ForEach(static entry => entry.Rewind());
            _time -= _duration;
        }
        else
        {
            Complete();
        }
    }

    private void PlayTo(float time)
    {
        for (var i = 0; i < _entries.Count && IsPlaying && _entries[i].Start <= time; i++)
        {
            _entries[i].PlayTo(time);
        }
    }

    private sealed class Entry(float start, Motion motion)
    {
        private Action<float>? _apply;
        private bool _isDone;

        public float Start { get; } = start;

        public void PlayTo(float time)
        {
            if (_isDone)
            {
                return;
            }

            _isDone = time >= Start + motion.Duration;
            _apply ??= motion.Begin();
            _apply(_isDone ? 1 : motion.Ease.At((time - Start) / motion.Duration));
        }

        public void Rewind() => _isDone = false;
    }
}
