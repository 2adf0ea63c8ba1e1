using System.Drawing;
using Engine.Widgets;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop.Rendering;

/// <summary>
/// Paints the widgets on the processor into a picture that the pass to the window lays over the world.
/// </summary>
/// <remarks>
/// Skia's own rasteriser does the work in a fraction of the time its OpenGL backend takes on a software rasteriser,
/// but on one core. So the widgets are recorded once, and strips of the screen are painted from the recording on
/// threads of their own while this one sends the world to the driver.
/// </remarks>
internal sealed unsafe class InterfacePass : IDisposable
{
    public const uint Unit = 2;

    private const TextureTarget Target = TextureTarget.Texture2D;

    // Far more strips than threads: a busy strip, such as a list's rows, then holds up one thread for a short while
    // as the others take the rest.
    private const int StripsPerThread = 4;

    private readonly GL _gl;
    private readonly uint _texture;
    private readonly SKPictureRecorder _recorder = new();
    private readonly Painter[] _painters;
    private readonly Strip[] _strips;
    private readonly CountdownEvent _painted;
    private SKBitmap? _picture;
    private SKPicture? _recording;
    private Size _size;
    private int _nextStrip;

    public InterfacePass(GL gl)
    {
        (_gl, _texture) = (gl, gl.GenTexture());
        var count = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);
        _painted = new CountdownEvent(count);
        _painters = [.. Enumerable.Range(0, count).Select(index => new Painter(this, index))];
        _strips = [.. Enumerable.Range(0, count * StripsPerThread).Select(_ => new Strip())];
        _painted.Signal(count);
    }

    /// <summary>Records the widgets and sets the threads painting them.</summary>
    public void BeginPaint(UiSystem ui, Size size)
    {
        if (size != _size)
        {
            Allocate(size);
        }

        var canvas = _recorder.BeginRecording(SKRect.Create(size.Width, size.Height), useRTree: true);
        ui.Paint(canvas);
        _recording?.Dispose();
        _recording = _recorder.EndRecording();
        _painted.Reset();
        _nextStrip = 0;
        Array.ForEach(_painters, static painter => painter.Start());
    }

    /// <summary>Waits for the painters, and hands the picture to the driver on <see cref="Unit"/>.</summary>
    public void Upload()
    {
        _painted.Wait();
        Bind();
        _gl.TexSubImage2D(
            Target, 0, 0, 0, (uint)_size.Width, (uint)_size.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)_picture!.GetPixels());
    }

    public void Dispose()
    {
        _painted.Wait();
        Array.ForEach(_painters, static painter => painter.Dispose());
        Array.ForEach(_strips, static strip => strip.Dispose());
        _recording?.Dispose();
        _picture?.Dispose();
        _recorder.Dispose();
    }

    private void Allocate(Size size)
    {
        _size = size;
        Bind();
        _gl.TexImage2D(
            Target, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        _gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        _gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);

        _picture?.Dispose();
        _picture = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var index = 0; index < _strips.Length; index++)
        {
            var (top, bottom) = (size.Height * index / _strips.Length, size.Height * (index + 1) / _strips.Length);
            var info = new SKImageInfo(size.Width, bottom - top, SKColorType.Rgba8888, SKAlphaType.Premul);
            _strips[index].Cover(info, _picture.GetPixels() + (top * _picture.RowBytes), _picture.RowBytes, top);
        }
    }

    private void Bind()
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + (int)Unit);
        _gl.BindTexture(Target, _texture);
    }

    /// <summary>Paints the strips that no other painter has taken yet.</summary>
    private void PaintStrips()
    {
        int index;
        while ((index = Interlocked.Increment(ref _nextStrip) - 1) < _strips.Length)
        {
            _strips[index].Paint(_recording!);
        }

        _painted.Signal();
    }

    /// <summary>Rows of the picture.</summary>
    private sealed class Strip : IDisposable
    {
        private SKSurface? _surface;
        private int _top;

        public void Cover(SKImageInfo info, nint pixels, int rowBytes, int top)
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(info, pixels, rowBytes);
            _top = top;
        }

        public void Paint(SKPicture recording)
        {
            var canvas = _surface!.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Save();
            canvas.Translate(0, -_top);
            canvas.DrawPicture(recording);
            canvas.Restore();
            canvas.Flush();
        }

        public void Dispose() => _surface?.Dispose();
    }

    /// <summary>A thread that paints strips whenever it is started.</summary>
    private sealed class Painter : IDisposable
    {
        private readonly InterfacePass _pass;
        private readonly SemaphoreSlim _go = new(0);
        private bool _isEnding;

        public Painter(InterfacePass pass, int index)
        {
            _pass = pass;
            new Thread(Run) { Name = $"Interface painter {index + 1}", IsBackground = true }.Start();
        }

        public void Start() => _go.Release();

        public void Dispose()
        {
            _isEnding = true;
            _go.Release();
        }

        private void Run()
        {
            while (true)
            {
                _go.Wait();
                if (_isEnding)
                {
                    _go.Dispose();
                    return;
                }

                _pass.PaintStrips();
            }
        }
    }
}
