/*
 * Turns colours from sRGB to linear light and back through tables that are filled once, so no
 * power function runs for each colour.
 */
using SkiaSharp;

namespace Baker.Props.Modelling;

/// <summary>
/// Converts between the 0xRRGGBB colours that artists pick and the linear ones that light adds up in.
/// </summary>
internal static class Srgb
{
    private const int EncodingSteps = 16384;

    private static readonly float[] Decoded = [.. Enumerable.Range(0, 256).Select(level => Decode(level / 255f))];

    /// <summary>
    /// The extra entry is for exactly 1. Near black, where the curve is steepest, one step moves
    /// the result by 0.2 of a level, so no level is skipped.
    /// </summary>
    private static readonly byte[] Encoded =
        [.. Enumerable.Range(0, EncodingSteps + 1).Select(step => Encode((float)step / EncodingSteps))];

    public static Vector3 ToLinear(uint rgb) =>
        new(Decoded[rgb >> 16 & 0xff], Decoded[rgb >> 8 & 0xff], Decoded[rgb & 0xff]);

    public static SKColor FromLinear(Vector3 color)
    {
        // Clamping keeps the indices inside the table; 0.5 falls on step 8192 and gives 188.
        var steps = Vector3.Clamp(color, Vector3.Zero, Vector3.One) * EncodingSteps;
        return new SKColor(Encoded[(int)steps.X], Encoded[(int)steps.Y], Encoded[(int)steps.Z]);
    }

    private static float Decode(float value) =>
        value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);

    private static byte Encode(float value) => (byte)MathF.Round(
        255 * (value <= 0.0031308f ? value * 12.92f : 1.055f * MathF.Pow(value, 1 / 2.4f) - 0.055f));
}
