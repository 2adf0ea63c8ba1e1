using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Rendering;

/// <summary>
/// Uploads each texture once. The shaders decode sRGB, which a software rasteriser's sampler is slow at.
/// </summary>
/// <remarks>
/// No texture has smaller copies for the distance. The room's lighting is baked at about the density that the view
/// shows it at, the devices are held up close, and a palette is read at its pixels' centres. Without the copies, the
/// room's picture takes 26 MB in the driver instead of 34, and looks the same.
/// </remarks>
internal sealed class TextureCache(GL gl)
{
    public const uint Unit = 0;

    private readonly Dictionary<Texture, uint> _uploaded = [];
    private readonly uint _white = Upload(gl, 1, 1, [255, 255, 255, 255]);

    /// <param name="texture">Null is plain white.</param>
    public void Bind(Texture? texture)
    {
        var handle = _white;
        if (texture is not null && !_uploaded.TryGetValue(texture, out handle))
        {
            handle = _uploaded[texture] = Upload(gl, texture.Width, texture.Height, texture.ReadPixels());
            texture.ReleasePixels();
        }

        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    private static uint Upload(GL gl, int width, int height, ReadOnlySpan<byte> pixels)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        var handle = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(Target, handle);
        gl.TexImage2D(
            Target, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        return handle;
    }
}
