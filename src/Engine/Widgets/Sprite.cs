using SkiaSharp;
using Svg.Skia;

namespace Engine.Widgets;

/// <summary>A vector drawing that is rasterised once for each size it is shown at.</summary>
public sealed class Sprite
{
    // Resizing the window passes through many sizes; only the latest are worth keeping.
    private const int SizesKept = 6;

    // Only the recorded drawing is kept: the parsed document it came from is many times its size.
    private readonly SKPicture _drawing;
    private readonly List<SKImage> _images = [];

    private Sprite(string path, SKPicture drawing) =>
        (Path, _drawing, Size) = (path, drawing, new Vector2(drawing.CullRect.Width, drawing.CullRect.Height));

    public string Path { get; }

    /// <summary>In the drawing's own units.</summary>
    public Vector2 Size { get; }

    /// <summary>A new image, which the caller owns.</summary>
    public SKImage Rasterize(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(_drawing);
        return surface.Snapshot();
    }

    internal static Sprite Read(string path, string file)
    {
        using var document = new SKSvg();
        var picture = document.Load(file) ?? throw new InvalidDataException("It is not an SVG drawing.");

        // Recorded again, so that the copy holds the drawing after the document lets go of its own.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return new Sprite(path, recorder.EndRecording());
    }

    internal SKImage ImageOfSize(int width, int height)
    {
        lock (_images)
        {
            foreach (var image in _images)
            {
                if (image.Width == width && image.Height == height)
                {
                    return image;
                }
            }

            if (_images.Count == SizesKept)
            {
                _images.RemoveAt(0);
            }

            _images.Add(Rasterize(width, height));
            return _images[^1];
        }
    }
}
