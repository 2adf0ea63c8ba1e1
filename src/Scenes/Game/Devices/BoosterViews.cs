/*
 * Builds the models, effects and verdict cards of the two boosters and gathers both views in one
 * BoostersViewContainer. Spray and Injector each load a model through Grips, hang a particle
 * effect on it that starts inactive, and hand model, grips and effect to a view. The injector's
 * view also needs the verdict cards, so Build makes those first and passes them in.
 */
using Engine;
using Engine.Animation;
using Engine.Maths;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.Widgets;
using Gameplay.Game.Boosters;
using Scenes.Interface;

namespace Scenes.Game.Devices;

/// <summary>The spray can with its mist, and the injector with its verdict.</summary>
public static class BoosterViews
{
    // Larger than life: the injector works at arm's length from the person, not from the camera.
    private const float InjectorScale = 1.6f;

    // Nearly white, so that the mist shows on a green coat as well as on the dark hall behind.
    private static readonly Color Mist = Color.FromHex("#e2fff358");

    public static BoostersViewContainer Build()
    {
        var verdict = Verdict();
        BoosterView[] views = [Spray(), Injector(verdict)];
        // The verdict's canvas is placed beside the views and not under the injector, so moving or
        // scaling the injector's node does not touch it.
        return new Node("Boosters").With([verdict.Node, .. views.Select(view => view.Node)]).Add(new BoostersViewContainer(views));
    }

    private static SprayBoosterView Spray()
    {
        var can = Grips.Model("Spray");
        // A jet that leaves the nozzle, slows and opens into a cloud over the person, which rises as it thins.
        var mist = new Node("Mist") { IsActive = false }.With(new ParticleEmitter(Puffs.Material(BlendMode.Alpha), Mist, count: 48)
        {
            Lifetime = 1.1f,
            Reach = 1.6f,
            Spread = 0.35f,
            StartSize = 0.08f,
            EndSize = 0.9f,
            SizeVariety = 0.4f,
            FadeIn = 0.05f,
            Drift = new(0, 0.3f, 0),
        });
        // Hung on the nozzle, the mist follows the can from grip to grip.
        can.Part("Nozzle").With(mist);

        var (away, atWork) = (Grips.OutOfSight(), Grips.AtWork());
        return new Node("Spray").With(can.Root, away, atWork).Add(new SprayBoosterView(can.Root, away, atWork, mist));
    }

    private static InjectorBoosterView Injector(InjectorBoosterUiView verdict)
    {
        var needle = Grips.Model("Injector");
        // Set on the root, so the scale also reaches the glow attached below it.
        needle.Root.LocalScale = new Vector3(InjectorScale);
        var inject = new AnimatorState(needle.Source.Clip("Inject"));
        // The animator begins in a state without a clip, and the trigger leads it to the Inject
        // clip. The trigger's name is the view's own constant, so the two cannot drift apart.
        var animator = needle.Root.Add(new Animator(
            needle, new AnimatorState(null), new AnimatorTransition(inject, 0) { Trigger = InjectorBoosterView.Trigger }));

        // A yaw of 180 degrees turns the emitter against the model's own forward axis.
        var glow = new Node("Glow") { IsActive = false, LocalRotation = Rotations.Euler(0, 180, 0) }
            .With(new ParticleEmitter(Puffs.Material(BlendMode.Additive), Theme.Green, count: 6)
            {
                Lifetime = 0.45f,
                Reach = 0.06f,
                Spread = 0.8f,
                EndSize = 0.07f,
            });

        var away = Grips.OutOfSight();
        return new Node("Injector")
            .With(needle.Root.With(glow), away)
            .Add(new InjectorBoosterView(needle.Root, away, glow, animator, verdict));
    }

    private static InjectorBoosterUiView Verdict()
    {
        var healthy = VerdictCard("Healthy", "quarantine", Theme.Green);
        var infected = VerdictCard("Infected", "biohazard", Theme.Red);
        return Overlays.Canvas().With(Layout.Column(healthy, infected)).Add(new InjectorBoosterUiView(healthy, infected));
    }

    /// <summary>
    /// The verdict is also part of the localisation keys: Infected reads Injector/Infected and
    /// Injector/InfectedAdvice, so a new name needs both entries.
    /// </summary>
    private static Panel VerdictCard(string verdict, string glyph, Color color)
    {
        // The text starts one margin past the badge, which is itself one margin in. Half the
        // height, 140, divides the title from the advice.
        const float Height = 280, BadgeSize = 200, TextLeft = BadgeSize + 2 * Theme.Margin;
        var card = Panels.Card(Place.Bottom(inset: 140, Height, margin: 2 * Theme.Margin));
        card.BorderColor = color;
        return card.With(
            Panels.Badge(glyph, color, Place.At(Anchor.Left, Theme.Margin, 0, BadgeSize, BadgeSize)),
            Labels.Localized(
                $"Injector/{verdict}",
                TextStyles.Title with { Size = 84, Color = color },
                Place.Fill(TextLeft, Theme.Margin, Theme.Margin, Height / 2),
                Anchor.Left),
            Labels.Localized(
                $"Injector/{verdict}Advice",
                TextStyles.Body,
                Place.Fill(TextLeft, Height / 2, Theme.Margin, Theme.Margin),
                Anchor.Left));
    }
}
