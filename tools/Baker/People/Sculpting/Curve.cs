/*
 * Joins keys with cubic pieces: the constructor fixes a slope at each key, and the indexer finds
 * the span around its argument and blends both ends.
 */
namespace Baker.People.Sculpting;

/// <summary>A smooth function through keys given in rising order, level beyond the first and the last.</summary>
internal sealed class Curve
{
    private readonly (float At, float Value)[] _keys;
    private readonly float[] _slopes;

    public Curve(params (float At, float Value)[] keys)
    {
        _keys = keys;
        _slopes = [.. keys.Select((_, i) =>
        {
            // An end key stands in for its missing neighbour, so at least two keys at different
            // positions are needed.
            var (before, after) = (keys[Math.Max(i - 1, 0)], keys[Math.Min(i + 1, keys.Length - 1)]);
            return (after.Value - before.Value) / (after.At - before.At);
        })];
    }

    public float this[float at]
    {
        get
        {
            var i = 0;
            while (i < _keys.Length - 2 && at > _keys[i + 1].At)
            {
                i++;
            }

            var (from, to) = (_keys[i], _keys[i + 1]);
            var span = to.At - from.At;
            var t = Math.Clamp((at - from.At) / span, 0, 1);
            // This term is zero at t = 0 and t = 1, so the curve meets its keys exactly.
            var bend = (_slopes[i] * (1 - t) - _slopes[i + 1] * t) * span * t * (1 - t);
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
        }
    }
}
