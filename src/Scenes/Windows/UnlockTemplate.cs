/*
 * Builds the widget tree of the unlock window in code and offers it as a template. Build first
 * makes the pieces that the window must reach later and keeps them in locals, then arranges them
 * in layers, and last attaches an UnlockWindow that receives those same objects. Stage adds fixed
 * decoration to which the window gets no reference. OnStage and Line turn plain numbers into
 * centred places, so the device, the padlock and the bursts share one middle point.
 */
using Engine;
using Engine.SceneGraph;
using Engine.Widgets;
using Gameplay.UI.Unlock;
using Scenes.Interface;
using Scenes.Windows.Hud;

namespace Scenes.Windows;

/// <summary>The new device on a lit stage. The whole screen is its close button.</summary>
public static class UnlockTemplate
{
    private const float StageSize = 560;
    /// <summary>
    /// An offset, not a size: the distance from the screen's centre to the middle of the stage,
    /// applied to whatever OnStage places.
    /// </summary>
    private const float StageHeight = 110;

    public static Template<UnlockWindow> Template { get; } = new("Unlock", Build);

    private static UnlockWindow Build()
    {
        var device = new Image { Place = OnStage(420) };
        var padlock = Icons.Glyph("padlock", OnStage(360));
        var effect = Icons.Glyph("burst", OnStage(1300)).Entering(fromScale: 0.2f).Spinning(secondsPerTurn: 6);
        var infoStyle = TextStyles.Body with { Size = 60, LineHeight = 1.4f };
        var info = new Label(infoStyle) { Place = Line(-350, 200), IsRich = true };
        var hint = new IconLabel(
            Icons.Glyph("mouse", Place.Sized(56, 56), Theme.Gold),
            Labels.Value(TextStyles.Heading with { Size = 40 }, Place.Fill()).Translating("Unlock/Hint"))
        {
            Place = Line(-580, 70),
        }.Breathing();
        var flyTarget = Layout.Group(HudLayout.Tools);
        var close = Buttons.Bare("Close", Place.Fill());

        // The device, padlock and effect stay out of this group because it is handed over as
        // CanvasGroup: what the window does to the group must not touch them.
        var scenery = new Widget().With(Panels.Backdrop(opacity: 0.95f), Layout.Column(Stage(), info, hint));
        // The close button fills the screen and is added last, after the layers that it has to
        // cover.
        var root = new Widget().With(scenery, Layout.Column(effect, device, padlock, flyTarget), close);
        return root.Entering(fromScale: 1).Add(new UnlockWindow
        {
            CloseButton = close,
            InfoText = info,
            DeviceImage = device,
            LockObject = padlock,
            FlyTarget = flyTarget,
            Effect = effect,
            CanvasGroup = scenery,
            TapTextObject = hint,
            UnlockSound = Sounds.Effect("Audio/Interface/Unlock.wav"),
            FlyCompleteSound = Sounds.Effect("Audio/Interface/UnlockLanded.wav"),
        });
    }

    private static Widget Stage() => new Widget().With(
        Icons.Glyph("burst", OnStage(1250), Color.White.WithAlpha(0.7f)).Spinning(secondsPerTurn: 40),
        Panels.Card(OnStage(StageSize), Theme.Round).With(new Arc(Theme.Gold, thickness: 10)),
        Labels.Value(TextStyles.Display with { Size = 92 }, Line(600, 120)).Translating("Unlock/Title"),
        new HazardStripe { Place = Place.At(Anchor.Center, 0, 510, 560, 18) });

    private static Place OnStage(float size) => Place.At(Anchor.Center, 0, StageHeight, size, size);

    private static Place Line(float y, float height) => Place.At(Anchor.Center, 0, y, Dialog.Width, height);
}
