using Engine.SceneGraph;
using Engine.Text;
using Engine.Widgets;

namespace Scenes.Interface;

/// <summary>The titled card of the team's own tools. They speak English only, so their texts are not keyed.</summary>
public sealed class ToolCard
{
    public const float Padding = 28;

    /// <summary>What the title, its stripe and the padding add to the height of the body.</summary>
    public const float FrameHeight = HeaderHeight + 2 * Padding;

    private const float TitleHeight = 124;
    private const float StripeHeight = 12;
    private const float HeaderHeight = TitleHeight + StripeHeight;

    public ToolCard(string title, Place place)
    {
        Title = Text(title, TextStyles.Title with { Size = 54 }, Place.Top(4, TitleHeight, margin: TitleHeight));
        Body = Layout.Group(Place.Fill(Padding, HeaderHeight + Padding, Padding, Padding));
        var stripe = new HazardStripe { Place = Place.Top(TitleHeight, StripeHeight, Theme.Outline) };
        Root = Panels.Card(place).With(Title, stripe, Body);
        Root.CatchesPointer = true;
    }

    public Panel Root { get; }

    public Label Title { get; }

    public Widget Body { get; }

    /// <summary>One line of text as it is given.</summary>
    public static Label Text(string text, TextStyle style, Place place, Vector2? alignment = null)
    {
        var label = Labels.Value(style, place, alignment);
        label.Text = text;
        return label;
    }
}
