using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Rendering;

/// <summary>
/// The decals' pictures as layers of one texture, filled as they are first seen, so one shader can loop over them.
/// A layer holds its picture and, in a column beside it, the smaller copies: choosing one for each decal is far cheaper
/// on a software rasteriser than choosing a mipmap for each pixel.
/// </summary>
internal sealed unsafe class DecalAtlas
{
    public const uint Unit = 1;

    private const int Side = 256;
    private const int LayerWidth = Side * 3 / 2;
    private const int SmallestLevel = 4;
    private const TextureTarget Target = TextureTarget.Texture2DArray;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly GL _gl;
    private readonly uint _handle;

    // The days give a person three marks at most. Two people in view, as one leaves and the next comes up, each mark
    // plain and then outlined once found, take twelve; beyond that the oldest makes way. A layer costs 384 KB.
    private readonly (Texture? Picture, bool IsOutlined)[] _layers = new (Texture?, bool)[16];
    private int _nextLayer;

    public DecalAtlas(GL gl)
    {
        (_gl, _handle) = (gl, gl.GenTexture());
        Bind();
        gl.TexImage3D(
            Target, 0, InternalFormat.Rgba8, LayerWidth, Side, (uint)_layers.Length,
            0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }

    /// <summary>
    /// The texture coordinates of the copy that suits a decal of this size: left, top, width, height.
    /// </summary>
    public static Vector4 AreaFor(float widthInPixels)
    {
        var area = AreaOf((int)Math.Clamp(MathF.Log2(Side / widthInPixels), 0, SmallestLevel));
        return new Vector4(area.Left, area.Top, area.Width, area.Height)
            / new Vector4(LayerWidth, Side, LayerWidth, Side);
    }

    public void Bind()
    {
        _gl.ActiveTexture(TextureUnit.Texture1);
        _gl.BindTexture(Target, _handle);
    }

    public int LayerOf(Texture picture, bool isOutlined)
    {
        var layer = _layers.AsSpan().IndexOf((picture, isOutlined));
        if (layer < 0)
        {
            layer = _nextLayer++ % _layers.Length;
            _layers[layer] = (picture, isOutlined);
            Upload(picture, isOutlined, layer);
        }

        return layer;
    }

    private static SKRect AreaOf(int level)
    {
        var side = Side >> level;
        return level == 0 ? SKRect.Create(side, side) : SKRect.Create(Side, Side - 2 * side, side, side);
    }

    private void Upload(Texture picture, bool isOutlined, int layer)
    {
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var plain = SKImage.FromPixelCopy(format, picture.ReadPixels());
        using var outlined = isOutlined ? DecalOutline.AddTo(plain) : null;
        using var bitmap = new SKBitmap(format.WithSize(LayerWidth, Side));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        for (var level = 0; level <= SmallestLevel; level++)
        {
            canvas.DrawImage(outlined ?? plain, AreaOf(level), Smooth);
        }

        Bind();
        _gl.TexSubImage3D(
            Target, 0, 0, 0, layer, LayerWidth, Side, 1,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
    }
}
