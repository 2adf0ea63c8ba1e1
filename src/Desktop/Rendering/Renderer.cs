using System.Drawing;
using Desktop.Rendering.Meshes;
using Engine.Content;
using Engine.SceneGraph;
using Engine.Widgets;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>Draws a frame: the world with its edges smoothed, then the interface over it.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly GL _gl;
    private readonly DrawList _list;
    private readonly WorldTarget _target;
    private readonly WorldPass _world;
    private readonly InterfacePass _interface;

    public Renderer(Func<string, nint> findFunction, ContentStore content)
    {
        _gl = GL.GetApi(findFunction);
        var shaders = new ShaderLibrary(_gl, content);
        var meshes = new MeshCache(_gl);
        _list = new DrawList(meshes);
        _target = new WorldTarget(_gl, shaders);
        _world = new WorldPass(_gl, shaders, meshes);
        _interface = new InterfacePass(findFunction);
    }

    public FrameStatistics Draw(World world, UiSystem ui, Vector2 screenSize)
    {
        var size = new Size((int)screenSize.X, (int)screenSize.Y);
        var statistics = default(FrameStatistics);
        _list.Gather(world, screenSize);
        UndoInterfaceState(size);
        if (_list.View is { } view)
        {
            _target.Bind(size);
            statistics = _world.Draw(_list, view);
            _target.ResolveToWindow();
        }
        else
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _gl.ClearColor(0, 0, 0, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        _interface.Draw(ui, size);
        return statistics;
    }

    /// <summary>Buffers, textures and programs are made once for each asset and go with the context.</summary>
    public void Dispose()
    {
        _interface.Dispose();
        _gl.Dispose();
    }

    // Skia shares the context and leaves it as its last draw needed it.
    private void UndoInterfaceState(Size size)
    {
        _gl.Viewport(size);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.FramebufferSrgb);
        _gl.Disable(EnableCap.Dither);
        _gl.Disable(EnableCap.Multisample);
        _gl.ColorMask(true, true, true, true);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.BindSampler(TextureCache.Unit, 0);
        _gl.BindSampler(DecalAtlas.Unit, 0);
    }
}
