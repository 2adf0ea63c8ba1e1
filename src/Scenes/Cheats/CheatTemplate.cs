using Core.Cheats;
using Engine.SceneGraph;
using Engine.Widgets;
using Engine.Widgets.Lists;
using Scenes.Interface;

namespace Scenes.Cheats;

/// <summary>The cheat panel and the button that opens it. It dims nothing, so the game stays in view.</summary>
public static class CheatTemplate
{
    // Just below the HUD's top rows.
    private const float OpenButtonTop = 336;
    private const float RoundSize = 88;
    private const float CardTop = OpenButtonTop + RoundSize + 16;
    private const float MaxCardHeight = Theme.ColumnHeight - Theme.BannerHeight - CardTop - Theme.Gap;
    private const float ButtonHeight = 100;
    private const float ButtonGap = 14;

    public static Template<CheatService> Template => new("Cheats", () =>
    {
        var openPlace = Place.At(Anchor.TopLeft, Theme.Margin, -OpenButtonTop, RoundSize, RoundSize);
        var open = Buttons.Round("OpenCheats", "wrench", openPlace, Tone.Gold);
        var panel = Panel();
        return Layout.Canvas("Cheats", CanvasOrder.Cheats)
            .With(Layout.Column(open, panel.Node))
            .Add(new CheatService(panel, open));
    });

    private static Template<CheatButton> ButtonTemplate => new("Cheat", () =>
    {
        var label = Labels.Value(TextStyles.Button with { Size = 42 }, Place.Fill(12, 0, 12, 0));
        var button = Buttons.Raised("Cheat", Tone.Blue, Layout.Line(ButtonHeight), radius: 24, label);
        return button.Add(new CheatButton(button, label));
    });

    private static CheatPanel Panel()
    {
        const float Inset = 22;
        var back = Buttons.Round("CheatsBack", "arrow-left", Place.At(Anchor.TopLeft, Inset, -Inset, RoundSize, RoundSize));
        var close = Buttons.Round("CloseCheats", "close", Place.At(Anchor.TopRight, -Inset, -Inset, RoundSize, RoundSize));
        var grid = new ButtonGrid { Place = Layout.Line(0) };
        var card = new ToolCard("", Place.Fill());
        card.Body.With(new ScrollView(grid));
        return new Frame(grid) { Place = CardPlace(0) }
            .With(card.Root.With(back, close))
            .Add(new CheatPanel(close, back, card.Title, ButtonTemplate, grid));
    }

    private static Place CardPlace(float bodyHeight) =>
        Place.Top(CardTop, Math.Min(bodyHeight + ToolCard.FrameHeight, MaxCardHeight), Theme.Margin);

    /// <summary>As high as the page, as far as the screen allows; a longer page scrolls.</summary>
    private sealed class Frame(Widget page) : Widget
    {
        protected override void Arrange() => Place = CardPlace(page.Size.Y);
    }

    /// <summary>Sets the few worded entries of a menu two abreast, and the many numbers of a list five abreast.</summary>
    private sealed class ButtonGrid : Widget
    {
        private const int LongestMenu = 12;
        private const float RowPitch = ButtonHeight + ButtonGap;

        protected override void Arrange()
        {
            // The page's buttons come first, and the pooled ones after them.
            var count = 0;
            while (count < Children.Length && Children[count].IsActive)
            {
                count++;
            }

            var columns = count > LongestMenu ? 5 : 2;
            var pitch = Size.X / columns;
            for (var i = 0; i < count; i++)
            {
                var (row, column) = int.DivRem(i, columns);
                var (x, y) = (column * pitch + ButtonGap / 2, row * RowPitch + ButtonGap / 2);
                ((Widget)Children[i]).Place = Place.At(Anchor.TopLeft, x, -y, pitch - ButtonGap, ButtonHeight);
            }

            Place = Layout.Line((count + columns - 1) / columns * RowPitch);
        }
    }
}
