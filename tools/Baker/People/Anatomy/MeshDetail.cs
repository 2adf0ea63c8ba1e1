/*
 * Weighs a point of the model by how much detail it deserves, from soft masks around the head,
 * hands, toes and other landmarks.
 */
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Anatomy;

/// <summary>Where the skin's triangles are worth spending: on what the player zooms in on.</summary>
internal sealed class MeshDetail(Figure figure)
{
    public float Importance(Vector3 p)
    {
        var head = figure.Head.ToHead(p);
        // The bounds are in falling order, so this is 1 up to 0.04 and fades to 0 at 0.08.
        var belowHair = Ramp(head.Y, 0.08f, 0.04f);
        var face = belowHair * Ramp(head.Y, -0.15f, -0.12f) * Ramp(head.Z, -0.04f, 0.05f);
        var headAndNeck = belowHair * Ramp(head.Y, -0.21f, -0.16f);
        var trunk = belowHair * Ramp(p.Y, figure.Size.Pelvis.Y, figure.Size.Waist.Y);
        var toes = Ramp(p.Y, 0.05f, 0.03f) * Ramp(p.Z, 0.08f, 0.12f);
        var hand = Ramp(figure.Hand.Distance(p), 0.02f, 0);
        var nose = Swell(head, figure.Head.NoseTip, new(0.03f));
        var ear = Swell(head, figure.Head.EarCentre, new(0.025f));
        var throat = Swell(p, figure.Throat, new(0.04f));
        var navel = Swell(p, figure.Musculature.Navel, new(0.02f));
        // The weights add up where regions overlap, and the 1 keeps plain skin above zero.
        // Squaring the face gathers detail at its centre: a mask of 0.5 adds 100, not 200.
        return 1 + 2 * trunk + 4 * toes + 18 * hand + 25 * headAndNeck + 60 * navel
            + 150 * ear + 300 * throat + 400 * face * face + 900 * nose;
    }
}
