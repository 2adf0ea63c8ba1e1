using Engine;
using Engine.SceneGraph;
using Engine.Widgets;
using Scenes.Interface;
using static Gameplay.Game.Scanner.Views.MetalDetectorDeviceView;

namespace Scenes.Game.Devices;

/// <summary>One direction of the metal detector's signal: four arcs that light up from the centre outwards.</summary>
public sealed class SignalSector : Widget, IFillable
{
    private const float InnerDiameter = 270;
    private const float Step = 64;
    private const float Thickness = 18;
    private const float GapDegrees = 13;

    private static readonly Color Unlit = Theme.Text.WithAlpha(0.2f);
    private static readonly Color[] Lit = [Theme.Gold, Theme.Gold, Color.Lerp(Theme.Gold, Theme.Red, 0.5f), Theme.Red];

    private readonly Arc[] _arcs;

    private SignalSector(int index)
    {
        _arcs = [.. Enumerable.Range(0, Lit.Length).Select(ring => new Arc(Unlit, Thickness)
        {
            Place = Place.Sized(InnerDiameter + ring * Step, InnerDiameter + ring * Step),
            StartDegrees = index * AngleThreshold + GapDegrees / 2,
            SweepDegrees = AngleThreshold - GapDegrees,
        })];
        this.With(_arcs);
    }

    public float FillAmount
    {
        get;
        set
        {
            field = value;
            for (var ring = 0; ring < _arcs.Length; ring++)
            {
                // Only the innermost ring stays faintly in view, so that the person is not veiled.
                _arcs[ring].Color = ring * FillThreshold < value ? Lit[ring] : ring == 0 ? Unlit : Color.Clear;
            }
        }
    }

    /// <summary>Clockwise from straight up.</summary>
    public static SignalSector[] FullCircle() =>
        [.. Enumerable.Range(0, (int)(360 / AngleThreshold)).Select(index => new SignalSector(index))];
}
