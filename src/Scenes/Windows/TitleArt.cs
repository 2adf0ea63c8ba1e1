using Engine.SceneGraph;
using Engine.Widgets;
using Scenes.Interface;

namespace Scenes.Windows;

/// <summary>The logo and the key art that the game wears outside the hall.</summary>
internal static class TitleArt
{
    private const float LogoAspect = 900f / 260;

    /// <summary>How far the art moves up to keep the guard clear of a card at the bottom.</summary>
    private const float LiftForCard = 290;

    public static Image Logo(float inset, float width) =>
        Icons.Drawing("Title/logo", Place.At(Anchor.Top, 0, -inset, width, width / LogoAspect));

    /// <summary>Covers a screen of any shape and keeps the pointer from what is behind it.</summary>
    /// <param name="lift">Moves the art up; the ground below it runs out into darkness.</param>
    public static Widget Backdrop(float lift = 0, string sky = "night-sky")
    {
        var fade = Panels.Shade(Place.Bottom(-2, 260), top: 0, bottom: 1);
        var picture = Layout.Group(Place.Fill(0, -lift, 0, lift), Layer(sky), Layer("backdrop"), fade);
        var ground = new Panel(Theme.Night) { Place = Place.Bottom(0, lift) };
        return new Widget { CatchesPointer = true }.With(picture, ground);
    }

    /// <summary>Puts the art behind a first-start question. While it is shown, the card sits below the guard.</summary>
    public static Widget ShowBehind(Dialog dialog)
    {
        var screen = Backdrop(LiftForCard).With(Logo(inset: 110, width: 860));
        screen.Add(new CardLowering(dialog.Card));
        screen.SetParent(dialog.Root);
        screen.SetSiblingIndex(0);
        dialog.Backdrop.IsActive = false;
        return screen;
    }

    private static Image Layer(string name) => new(Icons.Sprite($"Title/{name}")) { Fit = ImageFit.Cover };

    private sealed class CardLowering(Widget card) : Component
    {
        protected override void OnEnable() =>
            card.Place = Place.At(Anchor.Bottom, 0, 0, 0, 0).WithPivot(Anchor.Bottom);

        protected override void OnDisable() => card.Place = Place.Sized(0, 0);
    }
}
