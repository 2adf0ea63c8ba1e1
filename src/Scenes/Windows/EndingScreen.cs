/*
 * Builds the closing picture around a label that the caller supplies and keeps, so its text can
 * still be set afterwards. Around moves that label into the card. The confetti is added before the
 * logo and the card, and so falls behind them.
 */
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
        // The stripe above ends at 218 + 16 = 234.
        farewell.Place = Place.Fill(Dialog.Padding, 250, Dialog.Padding, 120);
        var title = TextStyles.Title with { Size = 76, Color = Theme.Gold };
        // Raised by 0.55 * 220 = 121, the medal reaches 99 into the card and clears the title at
        // 110.
        var medal = Icons.Glyph("medal-gold", Place.At(Anchor.Top, 0, MedalSize * 0.55f, MedalSize, MedalSize))
            .With(Icons.Glyph("star", Place.At(Anchor.Center, 0, 14, 84, 84), Tone.Gold.Side));
        var card = Panels.Card(Place.At(Anchor.Bottom, 0, Theme.Gap, Dialog.Width, 570)).With(
            Labels.Value(title, Place.Top(110, 96, Dialog.Padding)).Translating("Ending/Title"),
            new HazardStripe { Place = Place.Top(218, 16, Theme.Outline) },
            farewell,
            Labels.Localized("Ending/Thanks", TextStyles.Overline with { Color = Theme.Accent }, Place.Bottom(48, 50)),
            medal);

        return TitleArt.Backdrop(lift: 230, "dawn-sky").With(
            new Confetti(),
            Layout.Column(TitleArt.Logo(inset: 110, width: 860), card.Entering(delay: 0.4f)));
    }
}
