/*
 * Builds the widget trees of the banner and of the two full-screen advertisements. Banner returns
 * a bare canvas that its caller must parent and switch on, while the other two are templates whose
 * root carries a PlaceholderAd component. Both builders start from Cover, which supplies the
 * canvas, the dialog's body and a close button, then fill the body and pass the component the
 * buttons that may close it. VideoScreen, Emblem and Caption keep the two looking alike.
 */
using Engine;
using Engine.SceneGraph;
using Engine.Widgets;
using Scenes.Interface;

namespace StandIns.Ads;

/// <summary>The looks of the placeholder advertisements.</summary>
internal static class AdTemplates
{
    private const float ScreenHeight = 640;
    private const float EmblemSize = 300;
    private const float RingThickness = 22;
    private const float LogoHeight = 170;

    public static readonly Template<PlaceholderAd> Interstitial = new("Interstitial", BuildInterstitial);

    public static readonly Template<PlaceholderAd> Rewarded = new("Rewarded", BuildRewarded);

    /// <summary>
    /// Shared by the countdown dial and the emblems, so the check mark appears exactly where the
    /// dial was when the looks are swapped.
    /// </summary>
    private static Place EmblemPlace => Place.At(Anchor.Center, 0, 10, EmblemSize, EmblemSize);

    /// <summary>Starts hidden.</summary>
    public static Canvas Banner(Vector2 anchor)
    {
        // Taken off the corner radius as well as the top and bottom margins, so the strip's
        // corners tighten along with its inset.
        const float Inset = 12;
        var text = TextStyles.Caption with { Color = Theme.SecondaryText };
        var strip = new Panel(Theme.Well)
        {
            Place = Place.Fill(Theme.Margin, Inset, Theme.Margin, Inset),
            Radius = Theme.Radius - Inset,
            BorderColor = Theme.Edge.WithAlpha(0.6f),
            BorderWidth = 2,
            CatchesPointer = true,
        };
        // Equal margins of 190 keep the text in the middle of the strip and leave room for the
        // tag, which needs its offset of 20 plus its width of 150.
        strip.With(
            Tag(Place.At(Anchor.Left, 20, 0, 150, 48)),
            Labels.Localized("Ads/Banner", text, Place.Fill(190, 0, 190, 0)),
            Icons.Glyph("video", Place.At(Anchor.Right, -28, 0, 48, 48), Theme.SecondaryText));

        var slot = Layout.Group(Place.At(anchor, 0, 0, Theme.ColumnWidth, Theme.BannerHeight), strip);
        // Hidden here, so creating a banner shows nothing until PlaceholderMediationSdk.ShowBanner
        // activates the canvas.
        return Layout.Canvas("Banner", CanvasOrder.Banner).With(slot).Hidden();
    }

    private static PlaceholderAd BuildInterstitial()
    {
        var (canvas, body, close) = Cover();
        var resume = Buttons.Large("Continue", Tone.Blue, "play", "Ads/Continue", Dialog.ButtonLine);
        body.With(
            VideoScreen(Emblem("video", Theme.Accent), Caption("Ads/Break", Theme.Text)),
            Labels.Paragraph("Ads/BreakHint"),
            resume);
        // Both buttons close it, and since the base class counts as watched at any moment, either
        // one reports true.
        return canvas.Add(new PlaceholderAd(close, resume));
    }

    private static RewardedPlaceholderAd BuildRewarded()
    {
        var (canvas, body, close) = Cover();
        var seconds = Labels.Value(TextStyles.Display with { Size = 160 }, Place.Fill());
        // Starts empty and is filled by RewardedPlaceholderAd. It comes after the full ring in the
        // group, which serves as its track.
        var progress = new Arc(Theme.Gold, RingThickness) { FillAmount = 0 };
        var dial = Layout.Group(EmblemPlace, new Arc(Theme.SlateLight, RingThickness), progress, seconds);
        var watching = new Widget().With(dial, Caption("Ads/Watch", Theme.Text));
        var earned = new Widget().With(Emblem("check", Theme.Green).Entering(), Caption("Ads/Earned", Theme.Green));
        // Both looks fill the same screen, so one must start hidden; the component swaps them when
        // the countdown ends.
        body.With(VideoScreen(watching, earned.Hidden()), Labels.Paragraph("Ads/WatchHint"));
        // Only the close button is passed on, because the component also closes itself after the
        // countdown.
        return canvas.Add(new RewardedPlaceholderAd(close)
        {
            SecondsLeft = seconds,
            Progress = progress,
            WatchingLook = watching,
            EarnedLook = earned,
        });
    }

    /// <summary>A card on a backdrop that hides the whole game.</summary>
    private static (Canvas Canvas, Stack Body, Button Close) Cover()
    {
        var dialog = new Dialog("Ads/Title");
        dialog.Backdrop.Color = Theme.Night;
        dialog.Backdrop.BottomColor = Theme.Slate;
        dialog.Backdrop.With(Icons.Drawing("Title/logo", Place.Bottom(Theme.BannerHeight, LogoHeight)));
        var close = dialog.AddCloseButton();
        // Both full-screen advertisements get this name from here, and the tests click the button
        // by it.
        close.Name = "CloseAd";
        return (Layout.Canvas("Advertisement", CanvasOrder.FullScreenAds).With(dialog.Root), dialog.Body, close);
    }

    /// <summary>The frame in which a real advertisement would play.</summary>
    private static Panel VideoScreen(params IEnumerable<Node> content) => Panels.Well(Layout.Line(ScreenHeight))
        .With(Labels.Localized("Ads/Placeholder", TextStyles.Overline, Place.Top(44, 60, Theme.Margin)))
        .With(content);

    /// <summary>
    /// The glow and the badge have the same size and centre; the glow takes the badge's colour at
    /// 0.3 opacity.
    /// </summary>
    private static Widget Emblem(string glyph, Color color) => Layout.Group(
        EmblemPlace,
        Panels.Glow(Place.Sized(EmblemSize, EmblemSize), color.WithAlpha(0.3f)),
        Panels.Badge(glyph, color, Place.Sized(EmblemSize, EmblemSize)));

    private static Label Caption(string key, Color color) =>
        Labels.Localized(key, TextStyles.Heading with { Color = color }, Place.Bottom(50, 70, Theme.Margin));

    private static Panel Tag(Place place)
    {
        var style = TextStyles.Overline with { Size = 26, Tracking = 0.06f, Color = Theme.SoftText };
        return new Panel(Theme.SlateLight) { Place = place, Radius = 12 }
            .With(Labels.Localized("Ads/Tag", style, Place.Fill(10, 0, 10, 0)));
    }
}
