namespace Engine.Tweens;

/// <summary>One timed change. It does nothing until a <see cref="Sequence"/> plays it.</summary>
/// <param name="Begin">Reads the starting value and returns the function that applies a progress from 0 to 1.</param>
public sealed record Motion(float Duration, Func<Action<float>> Begin, Ease Ease = Ease.OutQuad)
{
    public static Motion Of(Func<float> get, Action<float> set, float to, float duration) =>
        Of(get, set, to, duration, float.Lerp);

    public static Motion Of<T>(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend) =>
        new(duration, () =>
        {
            var from = get();
            return progress => set(progress == 1 ? to : blend(from, to, progress));
        });

    public Motion Eased(Ease ease) => this with { Ease = ease };
}
