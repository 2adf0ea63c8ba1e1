using Engine.SceneGraph;
using Engine.Widgets;

namespace Scenes.Interface;

/// <summary>A titled card that pops up over a dimming backdrop and is as high as the lines put into it.</summary>
public sealed class Dialog
{
    public const float Width = 940;
    public const float Padding = 52;

    /// <summary>The width of a line of the body.</summary>
    public const float InnerWidth = Width - 2 * Padding;

    private const float TitleHeight = 150;
    private const float StripeHeight = 16;
    private const float CloseSize = 96;

    private readonly Widget _header;

    public Dialog(string titleKey)
    {
        const float TitleMargin = CloseSize + 44;
        var title = Labels.Localized(titleKey, TextStyles.Title, Place.Top(4, TitleHeight, TitleMargin));
        _header = Layout.Group(
            Layout.Line(TitleHeight + StripeHeight),
            title,
            new HazardStripe { Place = Place.Bottom(0, StripeHeight, Theme.Outline) });
        Body = new Stack(Axis.Vertical, Theme.Gap)
        {
            Place = Place.Top(0, 0, Padding),
            Padding = Padding - 4,
            FitsContent = true,
        };

        var lines = new Stack(Axis.Vertical) { Place = Place.Sized(Width, 0), FitsContent = true }.With(_header, Body);
        Card = new FittedFrame(lines) { Place = Place.Sized(0, 0) }.With(Panels.Card(Place.Fill()), lines).Entering();
        Backdrop = Panels.Backdrop().Entering(fromScale: 1);
        Root = new Widget().With(Backdrop, Layout.Column(Card), ClickGuard.Create());
    }

    /// <summary>Covers the screen; the window's view goes on it.</summary>
    public Widget Root { get; }

    public Panel Backdrop { get; }

    public Widget Card { get; }

    /// <summary>Takes widgets placed with <see cref="Layout.Line"/>, from the top down.</summary>
    public Stack Body { get; }

    /// <summary>The place of a full-width button in the body.</summary>
    public static Place ButtonLine => Layout.Line(Theme.ButtonHeight);

    /// <summary>The place of either of the two buttons of <see cref="ButtonPair"/>.</summary>
    public static Place HalfButton => Place.Sized((InnerWidth - Theme.Gap) / 2, Theme.ButtonHeight);

    /// <summary>Widens the gap between two lines.</summary>
    public static Widget Spacer() => Layout.Group(Layout.Line(0));

    public static Widget ButtonPair(Button left, Button right) => Layout.Row(ButtonLine, Theme.Gap, left, right);

    /// <summary>Puts a cross named "Close" beside the title.</summary>
    public Button AddCloseButton()
    {
        var button = Buttons.Round("Close", "close", Place.At(Anchor.TopRight, -30, -28, CloseSize, CloseSize));
        button.SetParent(_header);
        return button;
    }
}
