/*
 * Builds the day's report: three counted rows, a total, the buttons and a medal with the day's
 * number. Build fills the dialog's body from top to bottom, lets Crown decorate the card, and
 * hands the parts to LevelResultWindow. The constants at the top set the rhythm in which the
 * AnimatedCounter components run, and the reward sound is timed from the same values. The row
 * helpers return components rather than widgets, so their Node is what goes into the body.
 */
using Engine;
using Engine.SceneGraph;
using Engine.Widgets;
using Gameplay.UI.LevelResult;
using Scenes.Interface;

namespace Scenes.Windows;

/// <summary>The day's report. Its backdrop is opaque, because the HUD's counters have been reset by then.</summary>
public static class LevelResultTemplate
{
    private const float RowHeight = 150;
    private const float FirstRowTime = 0.3f;
    /// <summary>
    /// Serves both as the distance between the starts of two rows and as the time one row counts,
    /// so each row begins just as the one before it ends.
    /// </summary>
    private const float SecondsPerRow = 0.4f;
    private const float TotalDelay = 0.4f;
    /// <summary>
    /// Also part of the reward sound's delay, 0.4 + 1.5 = 1.9 seconds, so that the sound moves
    /// along when the total's timing is changed.
    /// </summary>
    private const float TotalSeconds = 1.5f;

    public static Template<LevelResultWindow> Template { get; } = new("LevelResult", Build);

    private static LevelResultWindow Build()
    {
        var day = Labels.Value(TextStyles.Display with { Size = 124 }, Place.Bottom(44, 130, margin: 30));
        // The index sets only when a row counts, not where it stands; the order in the body does
        // that. Keep the two in step, or the rows will count out of order.
        var quarantined = Row(0, "quarantine", Theme.Green, "LevelResult/Quarantined");
        var eliminated = Row(1, "eliminate", Theme.Red, "LevelResult/Eliminated");
        var symptoms = Row(2, "search", Theme.Accent, "LevelResult/Symptoms");
        var total = Total();
        var reward = Buttons.Large("DoubleReward", Tone.Gold, "video", "LevelResult/Double", Dialog.ButtonLine);
        var close = Buttons.Large("Continue", Tone.Slate, "arrow-right", "Common/Continue", Layout.Line(124));
        // A second Continue button with another tone and line. Both go into the body and to the
        // window, and neither is hidden here.
        var closeAlone = Buttons.Large("Continue", Tone.Green, "arrow-right", "Common/Continue", Dialog.ButtonLine);

        var dialog = new Dialog("LevelResult/Title");
        dialog.Body.With(quarantined.Node, eliminated.Node, symptoms.Node, total.Node, reward, close, closeAlone);
        dialog.Backdrop.With(TitleArt.Backdrop(), Panels.Backdrop(opacity: 0.45f));
        Crown(dialog, day);
        return dialog.Root.Add(new LevelResultWindow
        {
            CloseButton = close,
            CloseButton2 = closeAlone,
            RewardAdsButton = reward,
            LevelText = day,
            QuarantineItem = quarantined,
            LiquidatedItem = eliminated,
            SymptomsItem = symptoms,
            TotalCoinsCounter = total,
            OpenSound = Sounds.Effect("Audio/Interface/ResultOpen.wav"),
            RewardSound = Sounds.Effect("Audio/Interface/Coins.wav"),
            RewardSoundDelay = TotalDelay + TotalSeconds,
        });
    }

    /// <summary>The day's number as a medal on top of the card, with light behind it.</summary>
    private static void Crown(Dialog dialog, Label day)
    {
        // The medal's top is 270 - 18 = 252 above the card's top, so its lowest 18 units overlap
        // the card.
        const float Size = 270;
        const float Overlap = 18;
        const float RaysSize = 900;
        var caption = TextStyles.Overline with { Size = 36, Color = Theme.Gold };
        var medal = Panels.Card(Place.At(Anchor.Top, 0, Size - Overlap, Size, Size), Theme.Round).With(
            new Arc(Theme.Gold, thickness: 10),
            Labels.Localized("MainWindow/Day", caption, Place.Top(46, 48, margin: 50)),
            day);
        // Shares the medal's centre: the top is at (900 + 270) / 2 - 18 = 567, and 567 - 450 gives
        // 117, the same as 252 - 135 for the medal. Including both sizes keeps them aligned when
        // either changes.
        var rays = Icons.Glyph("burst", Place.At(Anchor.Top, 0, (RaysSize + Size) / 2 - Overlap, RaysSize, RaysSize));

        dialog.Card.With(rays.Spinning(secondsPerTurn: 40), medal);
        // The rays were added after the card's contents and would cover them; as the first child
        // they lie behind the contents and the medal.
        rays.SetSiblingIndex(0);
        // Lowers the card by half the medal's height, 135, to make room for the medal above it.
        dialog.Card.AnchoredPosition = new Vector2(0, -Size / 2);
    }

    private static LevelResultItem Row(int index, string glyph, Color color, string key)
    {
        const float TextLeft = 148;
        const float TextRight = 230;
        // With the present constants the rows start at 0.3, 0.7 and 1.1 seconds, and the last one
        // ends at 1.5.
        var delay = FirstRowTime + index * SecondsPerRow;
        // In a row of 150 the caption takes 16 to 68 from the top and the count 70 to 134, so the
        // two lines do not touch. A change of RowHeight needs new insets.
        var captionPlace = Place.Fill(TextLeft, 16, TextRight, 82);
        var count = Labels.Value(TextStyles.Number, Place.Fill(TextLeft, 70, TextRight, 16), Anchor.Left);
        var coins = Labels.Value(TextStyles.Coins, Place.At(Anchor.Right, -104, 0, 140, 70), Anchor.Right);
        var row = Panels.Well(Layout.Line(RowHeight)).With(
            Panels.Badge(glyph, color, Place.At(Anchor.Left, 22, 0, 104, 104)),
            Labels.Localized(key, TextStyles.Caption with { Size = 36 }, captionPlace, Anchor.Left),
            count,
            coins,
            Icons.Glyph("coin", Place.At(Anchor.Right, -28, 0, 64, 64)));
        return row.Add(new LevelResultItem(Counter(count), Counter(coins)));

        // Captures the row's delay, so the count and the coins of one row run together. Each
        // counter sits on the label that it writes to.
        AnimatedCounter Counter(Label label) =>
            label.Add(new AnimatedCounter(label) { AnimationDelay = delay, AnimationDuration = SecondsPerRow });
    }

    private static AnimatedCounter Total()
    {
        var style = TextStyles.Display with { Color = Theme.Gold };
        var amount = Labels.Value(style, Place.Fill(380, 0, 140, 0), Anchor.Right);
        var line = Layout.Group(
            Layout.Line(140),
            Labels.Localized("LevelResult/Total", TextStyles.Title, Place.Fill(28, 0, 460, 0), Anchor.Left),
            amount,
            Icons.Glyph("coin", Place.At(Anchor.Right, -20, 0, 104, 104)));
        return line.Add(new AnimatedCounter(amount) { AnimationDelay = TotalDelay, AnimationDuration = TotalSeconds });
    }
}
