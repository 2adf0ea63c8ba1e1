/*
 * Holds a colour as four encoded channels, built from hex text or by blending, and turns it into
 * linear light for shaders. Channels are not clamped, and Lerp mixes the encoded values, not the
 * light.
 */
using System.Globalization;

namespace Engine;

/// <summary>An sRGB colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color FromHex(string hex) =>
        TryParseHex(hex, out var color) ? color : throw new FormatException($"'{hex}' is not a colour like #5281a5.");

    public static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        // Exactly six or eight characters must follow the '#', so the digits always fit a uint; no
        // sign or space is allowed among them.
        if (hex is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // Six digits move up to make room for full alpha: #5281a5 becomes 0x5281A5FF, and red is
        // 0x52 / 255, about 0.32.
        var rgba = digits.Length == 6 ? bits << 8 | 0xFF : bits;
        color = new Color(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        float Channel(int shift) => (rgba >> shift & 0xFF) / 255f;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t),
        float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as light, which is how shaders take it.</summary>
    public Vector4 ToLinear() => new(Decode(R), Decode(G), Decode(B), A);

    /// <summary>
    /// The sRGB curve: a straight line near black and a power above it, so 0.5 gives about 0.214.
    /// </summary>
    private static float Decode(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
