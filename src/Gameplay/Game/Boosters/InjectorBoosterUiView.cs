/*
 * Fades in the card for a clear or an infected result, holds it and fades it out, with one shared
 * sequence so that a new verdict replaces a running one.
 */
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.Widgets;

namespace Gameplay.Game.Boosters;

/// <summary>The injector's verdict: one of two cards that fades in, stays and fades out.</summary>
public sealed class InjectorBoosterUiView(Widget clearObject, Widget infectedObject, float showDuration = 2.5f) : Component
{
    private const float FadeSeconds = 0.3f;

    private Sequence? _tween;

    public void Animate(bool isInfected, Action onComplete)
    {
        // Ending the old run hides its card, so this must come before the new card is switched on;
        // both may be the same card.
        _tween?.Kill();
        var card = isInfected ? infectedObject : clearObject;
        card.IsActive = true;
        _tween = StartSequence()
            .Append(card.FadeTo(1, FadeSeconds))
            .AppendInterval(showDuration)
            .Append(card.FadeTo(0, FadeSeconds))
            .OnComplete(onComplete)
            .OnEnd(() => Hide(card));
    }

    protected override void OnCreate()
    {
        Hide(clearObject);
        Hide(infectedObject);
    }

    private static void Hide(Widget card) => (card.Alpha, card.IsActive) = (0, false);
}
