using Engine;
using Engine.Maths;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.Widgets;
using Scenes.Interface;

namespace Scenes.Tutorials;

/// <summary>A gloved hand that presses on its node's position again and again, with a ripple at each press.</summary>
internal sealed class PointingHand(Widget glove, Widget ripple, float holdSeconds) : Component
{
    private const float GloveSize = 160;
    private const float RippleSize = 150;
    private const float TiltDegrees = 78;
    private const float MoveSeconds = 0.3f;
    private const float RippleSeconds = 0.5f;

    // Further right than this, the hand would leave the screen unless it came from the other side.
    private const float MirroredBeyond = 300;

    private static readonly Vector2 Fingertip = new(0.5f, 0.97f);

    // Off the middle of a button, so that its label stays readable.
    private static readonly Vector3 Pressed = new(74, -42, 0);
    private static readonly Vector3 Lifted = Pressed + new Vector3(36, -6, 0);

    private Sequence? _sequence;

    public static Widget Tapping() => Create(Place.Sized(0, 0), holdSeconds: 0);

    public static Widget Holding(Place place) => Create(place, holdSeconds: 1.2f);

    protected override void OnEnable()
    {
        glove.LocalPosition = Lifted;
        ripple.Alpha = 0;
        _sequence = StartSequence()
            .Append(glove.MoveLocalTo(Pressed, MoveSeconds).Eased(Ease.InOutSine))
            .AppendCallback(() => (ripple.Alpha, ripple.LocalScale) = (1, new Vector3(0.2f)))
            .Append(ripple.ScaleTo(1, RippleSeconds))
            .AppendInterval(holdSeconds)
            .Append(glove.MoveLocalTo(Lifted, MoveSeconds).Eased(Ease.InOutSine))
            .Join(ripple.FadeTo(0, MoveSeconds))
            .Loop();
    }

    protected override void OnLateUpdate() =>
        Node.LocalScale = Vector3.One with { X = Node.LocalPosition.X > MirroredBeyond ? -1 : 1 };

    protected override void OnDisable() => _sequence?.Kill();

    private static Widget Create(Place place, float holdSeconds)
    {
        var glove = Icons.Glyph("hand", Place.Sized(GloveSize, GloveSize).WithPivot(Fingertip));
        glove.LocalRotation = Rotations.Euler(0, 0, TiltDegrees);
        var ripple = new Arc(Color.White.WithAlpha(0.8f), thickness: 8)
        {
            Place = Place.At(Anchor.Center, Pressed.X, Pressed.Y, RippleSize, RippleSize),
        };
        return new Widget("Hand") { Place = place }.With(ripple, glove)
            .With(new PointingHand(glove, ripple, holdSeconds));
    }
}
