namespace Engine.Tweens;

internal sealed class TweenRunner
{
    private readonly List<Sequence> _sequences = [];

    public void Add(Sequence sequence) => _sequences.Add(sequence);

    public void Advance(float seconds)
    {
        // A sequence started by another one's callback begins with the next frame.
        for (int i = 0, count = _sequences.Count; i < count; i++)
        {
            GameLoop.Guard(
                (Sequence: _sequences[i], Seconds: seconds), static step => step.Sequence.Advance(step.Seconds));
        }

        _sequences.RemoveAll(static sequence => !sequence.IsPlaying);
    }
}
