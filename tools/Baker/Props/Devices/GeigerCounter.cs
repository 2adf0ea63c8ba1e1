/*
 * Builds the counter from a shared pistol grip, a meter housing and a probe, all added to one
 * HandProp. Meter and Probe each model their parts in simple local axes and bring them into place
 * with a local function. The viewer's side is towards -z and the probe points to +z. DialFace
 * paints the card on the meter and is handed over as a callback.
 */
using Baker.Gltf;
using Baker.Props.Modelling;
using static Baker.Props.Devices.DeviceParts;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Devices;

/// <summary>A yellow survey meter with a needle dial, and a probe on a coiled lead clipped to its side.</summary>
internal static class GeigerCounter
{
    /// <summary>
    /// The viewer's side of the housing, which is 6 deep and centred on z = 0. Controls are set
    /// here before the housing is tilted, and more negative values stand out further.
    /// </summary>
    private const float Face = -3;

    private static readonly Vector2 Dial = new(9.4f, 6.2f);
    /// <summary>
    /// Shared by the probe, its clip, the start of the lead and the nozzle. The nozzle's offset of
    /// 16 is where the red cap ends, 15.2 + 0.8, so it must follow the probe's length.
    /// </summary>
    private static readonly Vector3 ProbeBase = new(-8, 12, 0);

    public static Model Build()
    {
        var prop = new HandProp();
        PistolGrip(prop, Yellow);
        Meter(prop);
        Probe(prop);
        return prop.ToDevice(nozzle: ProbeBase + new Vector3(0, 0, 16));
    }

    private static void Meter(HandProp prop)
    {
        const float DialY = 2.1f, ControlsY = -3.6f;
        prop.Plastic(Yellow, Tilted(Box(12.4f, 13, 6, 1.2f)));
        prop.Plastic(Graphite, Tilted(Box(13, 13.6f, 1.6f, 0.7f).At(0, 0, 1.6f)));
        prop.Plastic(
            Rubber,
            Tilted(Bezel(Dial.X, Dial.Y, 1).At(0, DialY, Face)),
            Tilted(Knob(1.3f).At(3.3f, ControlsY, Face)));
        prop.Plastic(Rubber, Tilted(Box(3, 0.35f, 0.2f).At(-3.2f, ControlsY - 1, Face).Repeated(4, new(0, 0.7f, 0))));
        prop.Plastic(
            Ivory,
            Tilted(Box(0.3f, 1.1f, 0.2f).At(0, 0.6f, 0).Turned(roll: 35).At(3.3f, ControlsY, Face - 1.2f)));
        prop.Glowing(0xff5540, Tilted(Button(0.55f).At(0.1f, ControlsY, Face)));
        prop.Display(Tilted(Card(Dial.X, Dial.Y).At(0, DialY, Face - 0.1f)), Dial / 2, DialFace);

        // Turns before lifting, so that every part tilts about the same point and the controls
        // stay flat on the face.
        static MeshData Tilted(MeshData part) => part.Turned(pitch: 28).At(0, 11, 1.5f);
    }

    private static void Probe(HandProp prop)
    {
        const int Coils = 8;
        prop.Metal(Steel, Clipped(Cylinder(1.3f, 15, 0.3f).At(0, 8, 0)));
        prop.Plastic(Rubber, Clipped(Cylinder(1.6f, 5, 0.5f).At(0, 1.5f, 0)));
        prop.Plastic(Rubber, Clipped(Band(1.35f, 0.5f).At(0, 8, 0).Repeated(5, new(0, 1.2f, 0))));
        prop.Plastic(Red, Clipped(Cylinder(1.7f, 1.6f, 0.4f).At(0, 15.2f, 0)));
        prop.Plastic(Graphite, Box(3, 1.6f, 2).At(ProbeBase + new Vector3(1.5f, 0, 2.5f)));
        // Eight samples for each of the eight turns. Slack is zero at both ends and greatest
        // halfway, so the lead sags between the probe and the meter while its ends stay near their
        // fittings.
        prop.Plastic(Graphite, Tube(0.24f, 4, Route.Sample(Coils * 8, t =>
        {
            var (sin, cos) = MathF.SinCos(t * Coils * MathF.Tau);
            var slack = new Vector3(-2.5f, -1.5f, -1.5f) * MathF.Sin(t * MathF.PI);
            var coil = new Vector3(cos, 0, sin) * 0.7f;
            return Vector3.Lerp(ProbeBase - Vector3.UnitZ, new(-5.4f, 5, -1.6f), t) + slack + coil;
        })));

        static MeshData Clipped(MeshData part) => part.AlongZ().At(ProbeBase);
    }

    private static void DialFace(Brush brush)
    {
        const float Scale = 4.5f;
        brush.With(0xd8d39a).Fill();
        brush.With(0xfffbd9, blur: 0.8f).Oval(0, 0, 4, 2.6f);
        var ink = brush.With(Rubber);
        // The block ends this shift before the pivot below is set; otherwise the two would add up.
        using (brush.At(2.9f, -1.5f, scale: 1.05f))
        {
            ink.Trefoil();
        }

        using var pivot = brush.At(0, -2.7f);
        // The arcs join end to end: red 40 to 65, yellow 65 to 92, green 92 to 140. That is 50
        // degrees either side of upright, the same span as the ticks.
        brush.With(0x35b35a).Arc(Scale, from: 92, sweep: 48, width: 0.8f);
        brush.With(Yellow).Arc(Scale, from: 65, sweep: 27, width: 0.8f);
        brush.With(Red).Arc(Scale, from: 40, sweep: 25, width: 0.8f);
        for (var degrees = -50; degrees <= 50; degrees += 10)
        {
            // Released on each pass, so every tick is turned from upright and not from the one
            // before.
            using var tick = brush.At(0, 0, degrees: degrees);
            ink.Line(0, Scale - 0.9f, 0, Scale - 0.4f, 0.13f);
        }

        ink.Line(0, 0, -1.9f, 4.2f, 0.22f);
        ink.Circle(0, 0, 0.8f);
    }
}
