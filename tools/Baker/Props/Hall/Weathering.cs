/*
 * Scatters marks over a rectangle of a painting. Each public method gives Scatter a drawing
 * action, and Scatter moves the brush to a random point before each call, so the actions draw
 * round (0, 0). Calls can be chained and share one random sequence, so changing a count or an
 * order also shifts the marks that follow.
 */
using Baker.Props.Modelling;

namespace Baker.Props.Hall;

/// <summary>
/// Wear and dirt scattered over an area of a painting. Each kind scatters the same way on every bake.
/// </summary>
internal sealed class Weathering(Brush brush, Vector2 min, Vector2 max)
{
    /// <summary>
    /// The seed is the area's diagonal in thousandths: 3 by 4 gives 5000. Repainting the same area
    /// for another panel therefore repeats the marks, and they meet at the seams.
    /// </summary>
    private readonly Random _random = new((int)(1000 * (max - min).Length()));

    public Weathering Stains(int count, float size, uint rgb = Palette.Grime) => Scatter(count, () =>
    {
        var radius = size * _random.Between(0.3f, 1);
        var stain = brush.With(rgb, _random.Between(0.05f, 0.17f), blur: radius * _random.Between(0.08f, 0.5f));
        stain.Oval(0, 0, radius, radius * _random.Between(0.4f, 1));
        stain.Circle(radius * _random.Between(-1, 1), radius * 0.4f, radius * 0.5f);
    });

    /// <summary>Streaks that run down from points in the area.</summary>
    public Weathering Drips(int count, float length, uint rgb = Palette.Grime) => Scatter(count, () =>
        brush.With(rgb, _random.Between(0.1f, 0.35f), blur: 0.006f)
            .Fade(0, length * _random.Between(0.01f, 0.07f), 0, -length * _random.Between(0.25f, 1)));

    /// <summary>Flakes that show the colour under the paint.</summary>
    public Weathering Chips(int count, float size, uint rgb) => Scatter(count, () =>
    {
        using var turned = brush.At(0, 0, size * _random.Between(0.25f, 1), _random.Between(0, 360));
        brush.With(rgb, _random.Between(0.4f, 1)).Path("M-1 0L-.3 .5L.4 .3L1 .1L.3 -.45L-.4 -.3Z");
    });

    public Weathering Cracks(int count, float length) => Scatter(count, () =>
    {
        const int Kinks = 14;
        var (point, heading) = (Vector2.Zero, _random.Between(0, MathF.Tau));
        for (var kink = Kinks; kink > 0; kink--)
        {
            // Each kink strays from the first heading, not from the last kink, so the crack keeps
            // its general direction.
            var (sin, cos) = MathF.SinCos(heading + _random.Between(-0.9f, 0.9f));
            var next = point + new Vector2(cos, sin) * (length / Kinks);
            // The count runs down, so the line thins from 0.009 to 0.0025.
            brush.With(Palette.Grime, 0.5f).Line(point.X, point.Y, next.X, next.Y, 0.002f + 0.0005f * kink);
            point = next;
        }
    });

    private Weathering Scatter(int count, Action draw)
    {
        for (var index = 0; index < count; index++)
        {
            // Disposed after each mark, so offsets do not add up.
            using var placed = brush.At(_random.Between(min.X, max.X), _random.Between(min.Y, max.Y));
            draw();
        }

        return this;
    }
}
