using Engine;
using Engine.Maths;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.Widgets;
using Scenes.Interface;

namespace Scenes.Tutorials;

/// <summary>A gloved hand that presses on its node's position again and again, with a ripple at each press.</summary>
internal sealed class PointingHand(Widget glove, Widget ripple, float holdSeconds, Vector3? press) : Component
{
    private const float GloveSize = 160;
    private const float RippleSize = 150;
    private const float TiltDegrees = 78;
    private const float MoveSeconds = 0.3f;
    private const float RippleSeconds = 0.5f;

    // From the fingertip, the tilted glove reaches about its own length to the side.
    private const float Reach = GloveSize;

    // A tile carries its label under its icon: the fingertip rests beside the icon, which is no wider than this.
    private const float BesideIconX = 74;
    private const float BesideIconY = 50;

    // A wide button carries its label in the middle: the fingertip rests at its right end, this far in.
    private const float EndInset = 26;
    private const float EndY = -30;

    private static readonly Vector2 Fingertip = new(0.5f, 0.97f);
    private static readonly Vector3 Lift = new(36, -6, 0);

    private Sequence? _sequence;
    private Vector3 _pressed;

    /// <summary>Off the label: the hand's node has the size of the button it points at, or none.</summary>
    private Vector3 Pressed => press ?? (((Widget)Node).Size is var size && size.X > 1.5f * size.Y
        ? new Vector3(size.X / 2 - EndInset, EndY, 0)
        : new Vector3(BesideIconX, BesideIconY, 0));

    /// <summary>A hand that the tutorial moves from button to button.</summary>
    public static Widget Tapping() => Create(Place.Sized(0, 0), holdSeconds: 0);

    /// <summary>A hand that stays on one button.</summary>
    /// <param name="press">Where the fingertip rests, from the button's middle: somewhere that its label is not.</param>
    public static Widget Tapping(Vector2 press) => Create(Place.Sized(0, 0), holdSeconds: 0, new Vector3(press, 0));

    public static Widget Holding(Place place) => Create(place, holdSeconds: 1.2f);

    protected override void OnEnable() => PressAt(Pressed);

    protected override void OnLateUpdate()
    {
        // Moved onto a button of another size.
        if (Pressed != _pressed)
        {
            _sequence?.Kill();
            PressAt(Pressed);
        }

        // A glove that would leave the column comes from the other side, and presses on the button's other end.
        var isMirrored = Node.LocalPosition.X + _pressed.X + Reach > Theme.ColumnWidth / 2;
        Node.LocalScale = Vector3.One with { X = isMirrored ? -1 : 1 };
    }

    protected override void OnDisable() => _sequence?.Kill();

    private void PressAt(Vector3 pressed)
    {
        _pressed = pressed;
        glove.LocalPosition = pressed + Lift;
        (ripple.Alpha, ripple.LocalPosition) = (0, pressed);
        _sequence = StartSequence()
            .Append(glove.MoveLocalTo(pressed, MoveSeconds).Eased(Ease.InOutSine))
            .AppendCallback(() => (ripple.Alpha, ripple.LocalScale) = (1, new Vector3(0.2f)))
            .Append(ripple.ScaleTo(1, RippleSeconds))
            .AppendInterval(holdSeconds)
            .Append(glove.MoveLocalTo(pressed + Lift, MoveSeconds).Eased(Ease.InOutSine))
            .Join(ripple.FadeTo(0, MoveSeconds))
            .Loop();
    }

    private static Widget Create(Place place, float holdSeconds, Vector3? press = null)
    {
        var glove = Icons.Glyph("hand", Place.Sized(GloveSize, GloveSize).WithPivot(Fingertip));
        glove.LocalRotation = Rotations.Euler(0, 0, TiltDegrees);
        var ripple = new Arc(Color.White.WithAlpha(0.8f), thickness: 8)
        {
            Place = Place.Sized(RippleSize, RippleSize),
        };
        return new Widget("Hand") { Place = place }.With(ripple, glove)
            .With(new PointingHand(glove, ripple, holdSeconds, press));
    }
}
