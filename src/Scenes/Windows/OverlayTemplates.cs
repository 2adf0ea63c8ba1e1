/*
 * Builds the loading screen and the input blocker, each on a canvas of its own whose place among
 * the others comes from CanvasOrder. The loading screen catches the pointer through its backdrop,
 * the blocker through a separate widget.
 */
using Core.UI.Blocker;
using Core.UI.LoadingScreen;
using Engine.SceneGraph;
using Engine.Widgets;
using Scenes.Interface;

namespace Scenes.Windows;

/// <summary>The two overlays that outlive every scene. Both swallow all input while they are shown.</summary>
public static class OverlayTemplates
{
    public static Template<LoadingScreen> LoadingScreen { get; } = new("LoadingScreen", BuildLoadingScreen);

    public static Template<Blocker> Blocker { get; } = new("Blocker", BuildBlocker);

    private static LoadingScreen BuildLoadingScreen()
    {
        const float Margin = 130;
        var bar = Controls.ProgressBar(Place.Bottom(20, 44, Margin), Tone.Gold);
        // One place serves both texts, with the caption aligned left and the percentage right. The
        // bar ends 20 + 44 = 64 above the bottom, so they start 8 above it, and they are 8 further
        // in than its ends.
        var captions = Place.Bottom(72, 60, Margin + 8);
        var percent = Labels.Value(TextStyles.Coins with { Size = 44 }, captions, Anchor.Right);
        var info = Labels.Value(TextStyles.Caption, Place.Bottom(-44, 50, Margin));
        var captionStyle = TextStyles.Overline with { Color = Theme.SoftText };
        var caption = Labels.Localized("Common/Loading", captionStyle, captions, Anchor.Left);

        return Layout.Canvas("loading", CanvasOrder.LoadingScreen)
            .With(
                TitleArt.Backdrop(lift: 90),
                Layout.Column(TitleArt.Logo(inset: 200, width: 920), caption, percent, bar, info))
            .Add(new LoadingScreen(bar, percent, info));
    }

    private static Blocker BuildBlocker()
    {
        var debugTint = new Panel(Theme.Red.WithAlpha(0.2f));
        var spinner = Panels.Backdrop(0.5f).With(Icons.Glyph("spinner", Place.Sized(160, 160)).Spinning(1.2f));
        // The catcher is a child of its own, so the pointer is still caught when the tint and the
        // spinner are both inactive.
        return Layout.Canvas("blocker", CanvasOrder.Blocker)
            .With(new Widget { CatchesPointer = true }, debugTint, spinner)
            .Add(new Blocker(debugTint, spinner));
    }
}
