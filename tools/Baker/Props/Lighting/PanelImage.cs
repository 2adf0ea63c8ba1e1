/*
 * Holds the paint of one panel and later combines it with light. The constructor paints at once,
 * since ToBounceMesh must supply colours before a LightTracer can exist; Light then needs that
 * tracer. Pixels and panel coordinates are tied together by _topLeft and _pixelSize, which both
 * directions of the conversion share.
 */
using Baker.Gltf;
using Baker.Props.Modelling;
using SkiaSharp;

namespace Baker.Props.Lighting;

/// <summary>The pixels of one panel: painted first, so that they can colour bounced light, and then lit.</summary>
internal sealed class PanelImage
{
    /// <summary>Pixels painted beyond each edge, which keep neighbours in an atlas from bleeding in.</summary>
    private const int Margin = 8;
    private const float BounceCell = 0.25f, WetDarkening = 0.45f;

    private readonly Vector2 _topLeft, _pixelSize;
    private readonly SKColor[] _paint;

    public PanelImage(Panel panel)
    {
        // A panel of 1.6 by 1 at 200 pixels per metre has 320 by 200 pixels, or 336 by 216 with
        // margins. Each side must round to at least one pixel, as the sizes below divide by it.
        var pixels = Vector2.Round(panel.Size * panel.PixelsPerMetre);
        (Panel, Width, Height) = (panel, (int)pixels.X + 2 * Margin, (int)pixels.Y + 2 * Margin);
        var margin = Margin * panel.Size / pixels;
        // Negative in y, because pixel rows run downwards while the panel's y runs up.
        _pixelSize = panel.Size / pixels * new Vector2(1, -1);
        _topLeft = new Vector2(panel.Min.X - margin.X, panel.Max.Y + margin.Y);
        _paint = Picture.Paint(Width, Height, panel.Min - margin, panel.Max + margin, panel.Painting);
    }

    public Panel Panel { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 ToPixel(Vector2 point) => (point - _topLeft) / _pixelSize;

    /// <summary>The panel as the <see cref="LightTracer"/> wants it.</summary>
    public MeshData ToBounceMesh() => Panel.ToMesh(BounceCell).Select(vertex =>
    {
        // A vertex on the far edge falls just past the panel's last pixel; the margin makes sure
        // there is paint to read there.
        var pixel = ToPixel(vertex.Uv);
        return vertex with { Color = new Vector4(PaintAt((int)pixel.X, (int)pixel.Y), Panel.Glow) };
    });

    /// <summary>Writes the lit pixels into a larger image, from its pixel <paramref name="start"/> on.</summary>
    public void Light(LightTracer tracer, Vector3 eye, SKColor[] target, int start, int stride)
    {
        var normal = Panel.Normal;
        // Sampled before the pixel loop, which only interpolates. Margin pixels lie outside the
        // panel and get the light of its edge.
        var light = new LightGrid(Panel, (point, twist) => tracer.LightAt(point, normal, twist));
        var mirror = Panel.Wetness is null
            ? null
            : new LightGrid(Panel, (point, twist) => tracer.ReflectionAt(point, normal, eye, twist));
        Parallel.For(0, Height, y =>
        {
            for (var x = 0; x < Width; x++)
            {
                // The half steps aim at the middle of a pixel.
                var point = _topLeft + new Vector2(x + 0.5f, y + 0.5f) * _pixelSize;
                var (grain, wetness) = (GrainAt(point, x, y), Panel.Wetness?.Invoke(point) ?? 0);
                // Water darkens the paint to 0.55 of its brightness at full wetness, while the
                // sheen below grows with it.
                var matte = PaintAt(x, y) * (light.At(point) + new Vector3(Panel.Glow)) * (1 - WetDarkening * wetness);
                var sheen = (mirror?.At(point) ?? default) * wetness;
                target[start + y * stride + x] = Srgb.FromLinear(LightTracer.Expose((matte + sheen) * grain));
            }
        });
    }

    private Vector3 PaintAt(int x, int y) => Srgb.ToLinear((uint)_paint[y * Width + x]);

    private float GrainAt(Vector2 point, int x, int y)
    {
        // Blotches and pores follow the panel's own coordinates, so they run on across panels that
        // share a space; sand goes by pixel.
        var blotches = 0.55f * (Noise.Cloudy(point * 2.3f) - 0.5f);
        var pores = 0.25f * (Noise.Cloudy(point * 21) - 0.5f);
        var sand = 0.1f * (Noise.Hash(x, y) - 0.5f);
        return 1 + Panel.Grain * (blotches + pores + sand);
    }
}
