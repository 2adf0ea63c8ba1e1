namespace Engine.Animation;

/// <summary>Values at ascending times, blended in between and held beyond the ends.</summary>
internal sealed class Curve<T>(float[] times, T[] values, Func<T, T, float, T> blend)
{
    public T At(float time)
    {
        var found = Array.BinarySearch(times, time);
        var next = found < 0 ? ~found : found;
        if (next == 0 || next == times.Length)
        {
            return next == 0 ? values[0] : values[^1];
        }

        return blend(values[next - 1], values[next], (time - times[next - 1]) / (times[next] - times[next - 1]));
    }
}
