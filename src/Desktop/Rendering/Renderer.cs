using System.Drawing;
using Desktop.Rendering.Meshes;
using Engine.Content;
using Engine.SceneGraph;
using Engine.Widgets;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// Draws a frame: the world, and then on the way to the window its edges smoothed and the interface laid over it.
/// </summary>
internal sealed class Renderer : IDisposable
{
    private readonly GL _gl;
    private readonly MeshCache _meshes;
    private readonly DrawList _list;
    private readonly WorldTarget _target;
    private readonly WorldPass _world;
    private readonly InterfacePass _interface;

    public Renderer(Func<string, nint> findFunction, ContentStore content)
    {
        _gl = GL.GetApi(findFunction);
        var shaders = new ShaderLibrary(_gl, content);
        _meshes = new MeshCache(_gl);
        _list = new DrawList(_meshes);
        _target = new WorldTarget(_gl, shaders);
        _world = new WorldPass(_gl, shaders, _meshes);
        _interface = new InterfacePass(_gl);
    }

    public FrameStatistics Draw(World world, UiSystem ui, Vector2 screenSize)
    {
        var size = new Size((int)screenSize.X, (int)screenSize.Y);
        var statistics = default(FrameStatistics);
        _interface.BeginPaint(ui, size);
        _list.Gather(world, screenSize);
        _gl.Viewport(size);
        if (_list.View is { } view)
        {
            _target.Bind(size);
            statistics = _world.Draw(_list, view);
        }

        _interface.Upload();
        _target.ResolveToWindow(hasWorld: _list.View is not null);
        _meshes.DeleteRetired();
        return statistics;
    }

    /// <summary>Buffers, textures and programs are made once for each asset and go with the context.</summary>
    public void Dispose()
    {
        _interface.Dispose();
        _gl.Dispose();
    }
}
