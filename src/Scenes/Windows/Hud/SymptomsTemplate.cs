/*
 * Builds the strip of target symptoms and the token that flies to it. Panel makes a horizontal
 * stack that starts with a fixed caption, and gives SymptomsPanel both that stack and a template
 * that runs Item for an entry. The strip has no width of its own: it follows from the caption and
 * the entries in the stack.
 */
using Engine.SceneGraph;
using Engine.Widgets;
using Gameplay.UI.GameHud;
using Scenes.Interface;

namespace Scenes.Windows.Hud;

/// <summary>The strip that lists the day's target symptoms, and the token that flies to it from a find.</summary>
internal static class SymptomsTemplate
{
    private const float CaptionWidth = 170;
    private const float ItemWidth = 162;
    private const float IconSize = 96;
    private const float CountSize = 48;
    private const float TokenSize = 84;

    public static SymptomsPanel Panel()
    {
        // The width starts at 0 and FitsContent lets it grow with the entries. The caption is the
        // first child of the same stack, so code that clears or counts the stack's children must
        // allow for it.
        var items = new Stack(Axis.Horizontal)
        {
            Place = Place.Sized(0, HudLayout.SymptomsHeight),
            Padding = 10,
            FitsContent = true,
        }.With(Caption());
        // The plate is added before the items so that it lies behind them. The frame is built
        // around the same stack that it holds, because its fit depends on the stack's size.
        var strip = new FittedFrame(items) { Place = HudLayout.Symptoms }.With(Panels.Plate(Place.Fill()), items);
        return strip.Entering().Add(new SymptomsPanel(new Template<SymptomItem>("Symptom", Item), items));
    }

    /// <summary>
    /// Makes a new token on each call, so it can be handed over as a factory.
    /// </summary>
    public static Widget FlyingToken() => new Panel(Tone.Gold.Top)
    {
        Place = Place.Sized(TokenSize, TokenSize),
        BottomColor = Tone.Gold.Bottom,
        Radius = Theme.Round,
        BorderColor = Theme.Text,
        BorderWidth = Theme.Outline,
        ShadowColor = Theme.Gold,
        ShadowBlur = 36,
    }.With(Icons.Glyph("check", Place.Fill(16), Tone.Gold.Ink));

    private static Widget Caption()
    {
        var style = TextStyles.Overline with { Size = 28, Color = Theme.Gold, Tracking = 0.04f, LineHeight = 1.1f };
        return Layout.Group(
            Place.Sized(CaptionWidth, HudLayout.SymptomsHeight),
            Icons.Glyph("search", Place.Top(16, 46), Theme.Gold),
            Labels.Localized("GameHUD/Targets", style, Place.Bottom(14, 70, margin: 8)),
            new Panel(Theme.Edge) { Place = Place.At(Anchor.Right, 0, 0, 2, HudLayout.SymptomsHeight - 40) });
    }

    private static SymptomItem Item()
    {
        var icon = new Image { Place = Place.At(Anchor.Top, 0, -12, IconSize, IconSize) };
        var nameStyle = TextStyles.Caption with { Size = 25, Color = Theme.Text };
        var name = Labels.Value(nameStyle, Place.Bottom(8, 34, margin: 7));
        var count = Labels.Value(TextStyles.Number with { Size = 32 }, Place.Fill(4));
        // The disc's centre lies on the icon's right edge, 96 / 2 = 48 from the middle. Its top is
        // at 48 - 96 - 10 = -58, so it ends 106 below the entry's top, just above the icon's lower
        // edge at 12 + 96 = 108.
        var countDisc = new Panel(Theme.Night)
        {
            Place = Place.At(Anchor.Top, IconSize / 2, CountSize - IconSize - 10, CountSize, CountSize),
            Radius = Theme.Round,
            BorderColor = Theme.Gold,
            BorderWidth = Theme.Outline,
        }.With(count);
        return Layout.Group(Place.Sized(ItemWidth, HudLayout.SymptomsHeight), icon, name, countDisc)
            .Add(new SymptomItem(icon, name, count, countDisc));
    }
}
