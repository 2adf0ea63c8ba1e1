using Engine.SceneGraph;
using Engine.Widgets;

namespace Scenes.Interface;

/// <summary>The invisible frames that screens are arranged in.</summary>
public static class Layout
{
    /// <param name="order">One of <see cref="CanvasOrder"/>.</param>
    public static Canvas Canvas(string name, int order) => new(name, Theme.ReferenceSize, order);

    /// <summary>The portrait column in the middle of a window of any shape, above the banner's strip.</summary>
    public static Widget Column(params IEnumerable<Node> children) => Group(
        new Place(
            Anchor.Bottom,
            Anchor.Top,
            Anchor.Center,
            new Vector2(0, Theme.BannerHeight / 2),
            new Vector2(Theme.ColumnWidth, -Theme.BannerHeight)),
        children);

    public static Widget Group(Place place, params IEnumerable<Node> children) =>
        new Widget { Place = place }.With(children);

    /// <summary>Children side by side, in the middle of the room they are given.</summary>
    public static Stack Row(Place place, float spacing, params IEnumerable<Node> children) =>
        new Stack(Axis.Horizontal, spacing) { Place = place, Alignment = 0.5f }.With(children);

    /// <summary>The place of one full-width entry of a vertical stack.</summary>
    public static Place Line(float height) => Place.Top(0, height);

    /// <summary>Starts a widget switched off.</summary>
    public static T Hidden<T>(this T widget)
        where T : Widget
    {
        widget.IsActive = false;
        return widget;
    }
}
