using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Engine.Text;

/// <summary>
/// The shaper's view of a typeface: it reads the same font data that Skia draws from, without a copy where Skia has
/// the file mapped. One is made for each typeface and kept for as long as the program runs, as typefaces are.
/// </summary>
internal sealed class ShapingFace
{
    /// <summary>Glyphs are measured at this size and scaled.</summary>
    public const float MeasuringSize = 256;

    private static readonly ConcurrentDictionary<IntPtr, ShapingFace> Faces = new();

    private readonly HarfBuzzSharp.Font _font;
    private readonly float _unitsPerSize;

    private ShapingFace(SKTypeface typeface)
    {
        var stream = typeface.OpenStream(out var index)
            ?? throw new InvalidDataException($"The font {typeface.FamilyName} gives no data.");
        var data = stream.GetMemoryBase();
        var length = stream.Length;
        Blob blob;
        if (data != IntPtr.Zero)
        {
            blob = new Blob(data, length, MemoryMode.ReadOnly, stream.Dispose);
        }
        else
        {
            var bytes = new byte[length];
            _ = stream.Read(bytes, length);
            stream.Dispose();
            blob = Blob.FromStream(new MemoryStream(bytes));
        }

        using (blob)
        {
            blob.MakeImmutable();
            using var face = new Face(blob, index);
            _font = new HarfBuzzSharp.Font(face);
            _unitsPerSize = face.UnitsPerEm;
            _font.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        }

        Typeface = typeface;
    }

    public SKTypeface Typeface { get; }

    public static ShapingFace Of(SKTypeface typeface) => Faces.GetOrAdd(typeface.Handle, _ => new ShapingFace(typeface));

    /// <summary>Shapes a stretch of a text, which the shaper sees in its context for joining.</summary>
    /// <param name="text">The characters of the whole paragraph.</param>
    /// <param name="rightToLeft">The direction of the stretch, which mirrors its brackets too.</param>
    /// <returns>The glyphs in the order they are seen from the left, at size 1.</returns>
    public List<ShapedGlyph> Shape(ReadOnlySpan<int> text, int start, int length, Script script, bool rightToLeft)
    {
        using var buffer = new Buffer();
        buffer.AddUtf32(text, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Script = script;
        buffer.ClusterLevel = ClusterLevel.MonotoneGraphemes;
        _font.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new List<ShapedGlyph>(infos.Length);
        for (var index = 0; index < infos.Length; index++)
        {
            glyphs.Add(new ShapedGlyph(
                this,
                (ushort)infos[index].Codepoint,
                (int)infos[index].Cluster,
                positions[index].XAdvance / _unitsPerSize,
                new Vector2(positions[index].XOffset, -positions[index].YOffset) / _unitsPerSize));
        }

        return glyphs;
    }
}
