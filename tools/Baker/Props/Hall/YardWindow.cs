/*
 * Builds a barred window out of a glowing painted panel, steel blocks and rods, and one spotlight
 * aimed away from the pane, the way the panel faces. Yard is handed to the panel and only runs
 * once the panel is painted; it works from back to front, so that each stroke covers the ones
 * before it and the nearer crowd hides the farther.
 */
using Baker.Props.Lighting;
using Baker.Props.Modelling;
using static Baker.Props.Hall.Stock;

namespace Baker.Props.Hall;

/// <summary>A barred window on the floodlit yard, where the rest of the queue stands in silhouette.</summary>
internal static class YardWindow
{
    private const float Width = 1.6f, Height = 1, Frame = 0.07f;

    public static void Build(Stage centre)
    {
        centre.At(0, 0, -0.01f).Add(Panel.Centred(Width, Height, Yard) with { Glow = 0.75f, Grain = 0.25f });
        centre.Solid(
            Palette.DarkSteel,
            Block(Frame, Height, 0.16f, 0.01f).At(Width / 2, 0, 0).OnBothSides(),
            Block(Width + 2 * Frame, Frame, 0.22f, 0.01f).At(0, -Height / 2, 0).Repeated(2, new(0, Height, 0)),
            Rod(0.012f, new(-0.6f, -Height / 2, -0.05f), new(-0.6f, Height / 2, -0.05f)).Repeated(7, new(0.2f, 0, 0)));
        centre.Add(new Lamp(new(0, 0.3f, -0.35f), Palette.ColdLight * 2, Radius: 0.2f) { Aim = new(0.3f, -0.8f, -1) });
    }

    private static void Yard(Brush brush)
    {
        brush.With(0x24487a).Fill();
        brush.With(0x8fc0f0).Fade(-Width, Width, -Height / 2, Height / 2);
        brush.With(Palette.ColdBulb, 0.8f, blur: 0.1f).Circle(0.42f, 0.3f, 0.13f);
        brush.With(0xffffff, blur: 0.01f).Circle(0.42f, 0.3f, 0.04f);
        Crowd(brush.With(0x3f6494, blur: 0.006f), count: 9, size: 0.16f, shoulders: -0.18f);
        Crowd(brush.With(0x101c30, blur: 0.003f), count: 5, size: 0.25f, shoulders: -0.27f);
    }

    private static void Crowd(Brush brush, int count, float size, float shoulders)
    {
        for (var person = 0; person < count; person++)
        {
            // Swapping the arguments gives each person two unrelated but repeatable numbers;
            // person stays below count, so the two pairs always differ.
            var (shift, stoop) = (Noise.Hash(person, count) - 0.5f, Noise.Hash(count, person) - 0.5f);
            // Each person gets an equal slot and strays from its middle by a fraction of it.
            // Unshifted, five people stand at -0.64, -0.32, 0, 0.32 and 0.64.
            var x = Width * ((person + 0.5f + 0.4f * shift) / count - 0.5f);
            using var placed = brush.At(x, shoulders + 0.4f * size * stoop, size, 10 * shift);
            brush.Oval(0.1f * stoop, 0.62f, 0.28f, 0.35f);
            brush.Path("M-.72 -3V-.4Q-.7 .08 -.15 .18V.5H.15V.18Q.7 .08 .72 -.4V-3Z");
        }
    }
}
