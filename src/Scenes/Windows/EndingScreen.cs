using Engine;
using Engine.SceneGraph;
using Engine.Widgets;
using Scenes.Interface;

namespace Scenes.Windows;

/// <summary>What follows the last day: the sun comes up over the checkpoint.</summary>
internal static class EndingScreen
{
    private const float MedalSize = 220;

    public static Widget Around(Label farewell)
    {
        farewell.Place = Place.Fill(Dialog.Padding, 250, Dialog.Padding, 120);
        var title = TextStyles.Title with { Size = 76, Color = Theme.Gold };
        var medal = Icons.Glyph("medal-gold", Place.At(Anchor.Top, 0, MedalSize * 0.55f, MedalSize, MedalSize))
            .With(Icons.Glyph("star", Place.At(Anchor.Center, 0, 14, 84, 84), Tone.Gold.Side));
        var card = Panels.Card(Place.At(Anchor.Bottom, 0, 0, Dialog.Width, 600)).With(
            Labels.Value(title, Place.Top(110, 96, Dialog.Padding)).Translating("Ending/Title"),
            new HazardStripe { Place = Place.Top(218, 16, Theme.Outline) },
            farewell,
            Labels.Localized("Ending/Thanks", TextStyles.Overline with { Color = Theme.Accent }, Place.Bottom(48, 50)),
            medal);

        return TitleArt.Backdrop(Color.White, lift: 230).With(
            Dawn(),
            new Confetti(),
            Layout.Column(TitleArt.Logo(inset: 110, width: 860), card.Entering(delay: 0.4f)));
    }

    private static Widget Dawn()
    {
        const float Horizon = 820;
        var (sky, sun) = (Color.FromHex("#5d8fe0"), Color.FromHex("#ffab5c"));
        return new Widget().With(
            new Panel(sky.WithAlpha(0.25f)) { Place = Place.Top(0, Horizon), BottomColor = sun.WithAlpha(0.4f) },
            new Panel(sun.WithAlpha(0.4f)) { Place = Place.Top(Horizon, 500), BottomColor = sun.WithAlpha(0) });
    }
}
