/*
 * Builds the tutorial's widget tree and the cues through which a Tutorial component drives it.
 * Build stores each cue in TutorialCues and puts the same widget into the canvas, so that showing
 * a cue through TutorialCues shows it on screen. The cues begin hidden. Those that speak of a
 * button take their places from HudLayout and WheelLayout, so they follow the button when the
 * layout changes. Two cues are buttons over the whole screen, so that a press anywhere counts.
 */
using Engine.SceneGraph;
using Engine.Widgets;
using Gameplay.Game.Scanner;
using Gameplay.Tutorials;
using Scenes.Interface;
using Scenes.Windows;
using Scenes.Windows.Hud;

namespace Scenes.Tutorials;

/// <summary>The tutorial's canvas: for each lesson a sentence, and a frame around what it speaks of.</summary>
public static class TutorialTemplate
{
    private const float FrameMargin = 14;

    // The glove lies between the label and the button's lower edge: to the right, it would cover the next button.
    private static readonly Vector2 UnderPlayLabel = new(74, -72);

    // Wide enough to go round the ring in which a device shows its progress.
    private const float MarkerSize = 270;

    public static Tutorial Build()
    {
        // Its node has no size, so PointingHand rests the fingertip beside an icon, at (74, 50).
        // Only once the node takes the size of a wide button does the fingertip go to that
        // button's right end.
        var hand = PointingHand.Tapping().Hidden();
        // One widget in three roles: AimLine is built on it, TargetObject shows and hides it, and
        // TargetMarker hands it to the tutorial. A second marker would break the tie between them.
        var marker = TargetMarker();
        var cues = new TutorialCues
        {
            HandTransform = hand,
            MoveHandObject = Cue(PointingHand.Holding(Place.At(Anchor.Center, 0, -60, 0, 0)), Hints.Low("Hold")),
            TargetObject = Cue(new AimLine(marker), marker, Hints.Low("Aim")),
            TargetMarker = marker,
            ReleaseObject = Cue(Hints.Low("Release", "check")),
            LiquidateTransform = AtButton(HudLayout.Eliminate, "Eliminate"),
            QuarantineTransform = AtButton(HudLayout.Quarantine, "Quarantine"),
            RotateTransform = AtButton(HudLayout.Turn, "Turn"),
            DeviceTransform = AtButton(HudLayout.Tools, "OpenTools"),
            UnlockedDeviceTransform = OnWheel(WheelLayout.Slot(DeviceType.XRay), "PickXRay", Theme.Round),
            ConfirmDeviceTransform = OnWheel(WheelLayout.Confirm, "ConfirmXRay", Theme.Radius),
            FullScreenButton = StartDayScreen(),
            SymptomsScreenButton = SymptomsScreen(),
        };

        var column = Layout.Column(
            cues.MoveHandObject,
            cues.TargetObject,
            cues.ReleaseObject,
            cues.LiquidateTransform,
            cues.QuarantineTransform,
            cues.RotateTransform,
            cues.DeviceTransform,
            cues.UnlockedDeviceTransform,
            cues.ConfirmDeviceTransform);
        // The hand comes after the column, so that it lies over the frames and hints.
        return Layout.Canvas("tutorial", CanvasOrder.Tutorial)
            .With(column, hand, cues.FullScreenButton, cues.SymptomsScreenButton)
            .Add(new Tutorial(cues));
    }

    private static Widget Cue(params IEnumerable<Node> parts) => new Widget().With(parts).Hidden();

    /// <summary>
    /// The group has the button's own place, so the frame, which fills the group, goes round the
    /// button.
    /// </summary>
    private static Widget AtButton(Place button, string hint) =>
        Layout.Group(button, Frame(Theme.Radius), Hints.Above(button, hint)).Hidden();

    /// <summary>The sentence takes the place of the wheel's title.</summary>
    private static Widget OnWheel(Place button, string hint, float radius)
    {
        // The hint is placed from the button's middle, so the button's offset is taken off the
        // title's. With a title at (0, 500) and a button at (200, 100), the hint moves by (-200,
        // 400). Both offsets must be measured from the same anchor.
        var toTitle = WheelLayout.Title.Offset - button.Offset;
        return Layout.Group(button, Frame(radius), Hints.Apart(hint, toTitle)).Hidden();
    }

    private static Panel Frame(float radius)
    {
        // The negative margin pushes the frame 14 units out past each edge. The radius grows by as
        // much, which keeps the corners concentric with the button's.
        var frame = new Panel(default)
        {
            Place = Place.Fill(-FrameMargin),
            Radius = radius + FrameMargin,
            BorderColor = Theme.Gold,
            BorderWidth = 7,
        };
        return frame.With(new Highlight(frame, duration: 1.2f));
    }

    /// <summary>
    /// The dark ring is 14 thick, the gold one's 8 and 3 more on either side, which keeps the gold
    /// visible on a bright picture.
    /// </summary>
    private static Widget TargetMarker() => Layout.Group(
        Place.Sized(MarkerSize, MarkerSize),
        new Arc(Theme.Night.WithAlpha(0.5f), thickness: 14) { Place = Place.Fill(-3) },
        new Arc(Theme.Gold, thickness: 8),
        Frame(Theme.Round));

    private static Button StartDayScreen()
    {
        var days = MainMenuTemplate.DaysPlace;
        var hint = Layout.Group(days, Hints.Above(days, "StartDay"));
        // This hand has a fixed point to press, so the size of its node plays no part.
        var cue = Layout.Group(MainMenuTemplate.PlayPlace, Frame(Theme.Radius), PointingHand.Tapping(UnderPlayLabel));
        return Screen("StartDay", Layout.Column(hint, cue));
    }

    /// <summary>Dims all below the list of symptoms.</summary>
    private static Button SymptomsScreen()
    {
        const float FadeHeight = 80;
        var shade = Panels.Backdrop(0.6f);
        // Presses have to reach the button that holds the shade.
        shade.CatchesPointer = false;
        shade.Place = Place.Fill(0, HudLayout.SymptomsBottom + FadeHeight, 0, 0);
        var prompt = new IconLabel(
            Icons.Glyph("mouse", Place.Sized(56, 56), Theme.Gold),
            Labels.Value(TextStyles.Heading with { Size = 40 }, Place.Fill()).Translating("Tutorial/Continue"))
        {
            Place = Place.Bottom(90, 70, Theme.Margin),
        };
        // The strip darkens from nothing to the shade's own opacity over 80 units, and the shade
        // begins where it ends, so no seam shows between them.
        return Screen(
            "EndTutorial",
            Panels.Shade(Place.Top(HudLayout.SymptomsBottom, FadeHeight), top: 0, bottom: shade.Color.A),
            shade,
            Layout.Column(Hints.Below(HudLayout.SymptomsBottom, "Symptoms"), prompt.Breathing()));
    }

    /// <summary>
    /// Entering from scale 1 keeps the screen at full size, as a smaller one would bare its edges.
    /// </summary>
    private static Button Screen(string name, params IEnumerable<Node> parts) =>
        Buttons.Bare(name, Place.Fill(), parts).With(ClickGuard.Create()).Entering(fromScale: 1).Hidden();
}
