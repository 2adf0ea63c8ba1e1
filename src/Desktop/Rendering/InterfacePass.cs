using System.Drawing;
using Engine.Widgets;
using SkiaSharp;

namespace Desktop.Rendering;

/// <summary>Lets Skia paint the widgets straight onto the window.</summary>
internal sealed class InterfacePass : IDisposable
{
    private const int StencilBits = 8;

    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private SKSurface? _surface;
    private Size _size;

    public InterfacePass(Func<string, nint> findFunction)
    {
        _functions = GRGlInterface.Create(name => findFunction(name));
        _context = GRContext.CreateGl(_functions)
            ?? throw new StartupException("This display's OpenGL driver cannot draw the game's interface.");
    }

    public void Draw(UiSystem ui, Size size)
    {
        _context.ResetContext();
        if (_surface is null || size != _size)
        {
            _surface?.Dispose();
            (_surface, _size) = (WrapWindow(size), size);
        }

        ui.Paint(_surface.Canvas);
        _context.Flush();
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _context.Dispose();
        _functions.Dispose();
    }

    private SKSurface WrapWindow(Size size)
    {
        var window = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, window);
        return SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
