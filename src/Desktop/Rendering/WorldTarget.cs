/*
 * Owns an offscreen framebuffer, made of a colour texture and a depth buffer, and carries its
 * picture to the window in one draw. Bind comes first in a frame: it directs drawing into the
 * framebuffer and gives the attachments new storage when the size changes. ResolveToWindow then
 * turns to the window's framebuffer and runs a shader with the colour texture bound. Neither sets
 * the viewport.
 */
using System.Drawing;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// The picture that the world is drawn into, and the pass that smooths its edges and lays the interface over it on the
/// way to the window.
/// </summary>
internal sealed unsafe class WorldTarget(GL gl, ShaderLibrary shaders)
{
    private static readonly ShaderVariant SmoothEdges = new("SmoothEdges");
    private static readonly ShaderVariant InterfaceOnly = new("Interface");

    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenTexture();
    private readonly uint _depth = gl.GenRenderbuffer();
    /// <summary>
    /// Holds no attributes, but a core profile refuses to draw without a vertex array bound.
    /// </summary>
    private readonly uint _noVertices = gl.GenVertexArray();
    private Size _size;

    public void Bind(Size size)
    {
        // Must precede Allocate, which attaches to whichever framebuffer is bound.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        if (size != _size)
        {
            _size = size;
            Allocate((uint)size.Width, (uint)size.Height);
        }
    }

    /// <param name="hasWorld">False shows the interface over black, and costs a fraction of smoothing.</param>
    public void ResolveToWindow(bool hasWorld)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // Undoes what WorldPass may have left on, since depth, blending or culling could alter or
        // drop the triangle.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        BindColor();
        shaders[hasWorld ? SmoothEdges : InterfaceOnly].Use();
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void BindColor()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, _color);
    }

    private void Allocate(uint width, uint height)
    {
        const TextureTarget Texture = TextureTarget.Texture2D;
        const FramebufferTarget Frame = FramebufferTarget.Framebuffer;
        const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;

        BindColor();
        // Null reserves storage without filling it, so the pixels are undefined until a clear.
        gl.TexImage2D(
            Texture, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default minifying filter needs mipmaps; with level 0 alone the texture would be
        // incomplete.
        gl.TexParameter(Texture, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(Texture, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        gl.TexParameter(Texture, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Texture, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.FramebufferTexture2D(Frame, FramebufferAttachment.ColorAttachment0, Texture, _color, 0);

        gl.BindRenderbuffer(Buffer, _depth);
        gl.RenderbufferStorage(Buffer, InternalFormat.DepthComponent24, width, height);
        gl.FramebufferRenderbuffer(Frame, FramebufferAttachment.DepthAttachment, Buffer, _depth);
    }
}
