/*
 * Checks by pixels that a widget whose picture is reused looks like one freshly painted. A test
 * puts a widget on a Stage, steps it and finds its corner from ScreenCenter. Paint then draws the
 * whole UI into a new bitmap and reads colours at spots counted from that corner, Row does so
 * along one horizontal line, and Distance tells how far two colours are apart. The first Paint
 * after a change is compared with later ones, so the number of calls matters.
 */
using Checkpoint.Tests.Harness;
using Engine;
using Engine.Widgets;
using SkiaSharp;

namespace Checkpoint.Tests.EngineLayer;

/// <summary>Widgets that are copied rather than painted anew, to spare the painters, must look as if they were not.</summary>
public sealed class PaintingTests
{
    private const int Width = 200, Height = 120;

    [Fact]
    public void A_still_panel_looks_as_it_did_when_painted_anew_and_any_change_shows_at_once()
    {
        using var stage = new Stage();
        var panel = stage.Put(new Panel(new Color(0.2f, 0.4f, 0.8f, 1))
        {
            Place = Place.Sized(Width, Height),
            BottomColor = new Color(0.1f, 0.1f, 0.3f, 1),
            Radius = 24,
            BorderColor = Color.White,
            BorderWidth = 6,
            ShadowColor = Color.Black.WithAlpha(0.6f),
            ShadowBlur = 8,
            ShadowDrop = 12,
        });
        stage.Step();
        var corner = panel.ScreenCenter - (new Vector2(Width, Height) / 2);

        // The middle, the middle of the left border, the right half, and the shadow below the left half.
        Vector2[] spots = [new(Width / 2, Height / 2), new(3, Height / 2), new(Width * 3 / 4, Height / 2), new(50, Height + 6)];
        // The changes pile up on one panel, so their order counts. The first does nothing, which
        // gives the later ones a picture to differ from.
        Action[] changes =
        [
            () => { },
            () => panel.Color = new Color(0.9f, 0.1f, 0.1f, 1),
            () => panel.BottomColor = null,
            () => panel.BorderColor = Color.Black,
            () => panel.FillAmount = 0.5f,
            () => panel.ShadowColor = default,
        ];

        SKColor[]? before = null;
        foreach (var change in changes)
        {
            change();
            // An extra Paint between the change and this one would leave only copies to compare.
            var anew = Paint(stage, corner, spots);
            var copied = Paint(stage, corner, spots);
            Assert.Equal(copied, Paint(stage, corner, spots));
            Assert.All(anew.Zip(copied), pair => Assert.True(Distance(pair.First, pair.Second) <= 3, $"{pair}"));
            // At least one spot must differ by more than 40, far above the 3 allowed between fresh
            // and copied, so a stale picture fails here. The first round has nothing earlier to
            // compare.
            Assert.True(before is null || before.Zip(anew).Any(pair => Distance(pair.First, pair.Second) > 40));
            before = copied;
        }
    }

    [Fact]
    public void A_sprite_laid_on_whole_pixels_still_fills_its_place_from_the_bottom_in_its_tint()
    {
        using var stage = new Stage();
        var image = stage.Put(new Engine.Widgets.Image(stage.Host.Content.LoadSprite("Art/Icons/base.svg"))
        {
            Place = Place.Sized(Width + 0.3f, Width + 0.3f),
            Tint = new Color(1, 0, 0, 1),
            FillAmount = 0.5f,
        });
        // With the extra 0.3 in size, this puts the edges off whole pixels.
        image.LocalPosition += new Vector3(0.4f, 0.4f, 0);
        stage.Step();
        var corner = image.ScreenCenter - new Vector2(Width / 2);

        var (top, bottom) = (Row(stage, corner, Width / 4), Row(stage, corner, Width * 3 / 4));
        Assert.All(top, color => Assert.Equal(0, color.Alpha));
        // Without one opaque pixel here, the tint check below would pass on an empty row.
        Assert.Contains(bottom, color => color.Alpha == 255);
        Assert.All(bottom.Where(color => color.Alpha > 0), color => Assert.True(color.Green + color.Blue == 0, $"{color}"));
    }

    private static SKColor[] Row(Stage stage, Vector2 corner, int y) =>
        Paint(stage, corner, [.. Enumerable.Range(0, Width).Select(x => new Vector2(x, y))]);

    private static SKColor[] Paint(Stage stage, Vector2 corner, Vector2[] spots)
    {
        var size = stage.Host.Size;
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            stage.Loop.Ui.Paint(canvas);
        }

        return [.. spots.Select(spot => bitmap.GetPixel((int)(corner.X + spot.X), (int)(corner.Y + spot.Y)))];
    }

    /// <summary>
    /// Takes the largest channel difference, not the sum: (10, 20, 30, 255) and (12, 20, 25, 255)
    /// are 5 apart.
    /// </summary>
    private static int Distance(SKColor one, SKColor other) => new[]
    {
        Math.Abs(one.Red - other.Red), Math.Abs(one.Green - other.Green),
        Math.Abs(one.Blue - other.Blue), Math.Abs(one.Alpha - other.Alpha),
    }.Max();
}
