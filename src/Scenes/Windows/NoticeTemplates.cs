/*
 * Builds three small windows: a request for a rating, a notice of unfinished work and a report of
 * broken content. Each build method makes its buttons, fills a Dialog's body from top to bottom
 * and adds the window component with the parts it needs. Only the notice of unfinished work has a
 * second face, an ending screen beside the dialog.
 */
using Engine.SceneGraph;
using Engine.Widgets;
using Gameplay.UI.BrokenContent;
using Gameplay.UI.Rate;
using Gameplay.UI.WorkInProgress;
using Scenes.Interface;

namespace Scenes.Windows;

/// <summary>The small windows that ask or tell one thing.</summary>
public static class NoticeTemplates
{
    public static Template<RateWindow> Rate { get; } = new("Rate", BuildRate);

    public static Template<WorkInProgressWindow> WorkInProgress { get; } = new("WorkInProgress", BuildWorkInProgress);

    public static Template<BrokenContentWindow> BrokenContent { get; } = new("BrokenContent", BuildBrokenContent);

    private static RateWindow BuildRate()
    {
        var bad = Buttons.Large("RateDown", Tone.Slate, "thumb-down", "Rate/Bad", Dialog.HalfButton);
        var good = Buttons.Large("RateUp", Tone.Green, "thumb-up", "Rate/Good", Dialog.HalfButton);
        // Select passes each size along with its position, which Star uses for its delay. The
        // line's height of 150 equals the largest star, so a bigger one would need a taller line.
        var stars = Layout.Row(Layout.Line(150), spacing: 10, new[] { 96, 120, 150, 120, 96 }.Select(Star));

        var dialog = new Dialog("Rate/Title");
        dialog.Body.With(stars, Headline("Rate/Question"), Labels.Paragraph("Rate/Info"), Dialog.Spacer());
        // A second call appends to the same body, so the pair of buttons ends up below the spacer.
        dialog.Body.With(Dialog.ButtonPair(bad, good));
        // The window takes the good button before the bad one, the reverse of their order in the
        // pair; swapping the arguments would still compile.
        return dialog.Root.Add(new RateWindow(dialog.AddCloseButton(), good, bad));
    }

    /// <summary>
    /// The stars pop in from left to right, 0.07 seconds apart: the first after 0.15 and the fifth
    /// after 0.15 + 4 * 0.07 = 0.43.
    /// </summary>
    private static Image Star(int size, int index) =>
        Icons.Glyph("star", Place.Sized(size, size), Theme.Gold).Entering(fromScale: 0, delay: 0.15f + 0.07f * index);

    private static WorkInProgressWindow BuildWorkInProgress()
    {
        var close = Buttons.Large("Close", Tone.Blue, "check", "WorkInProgress/Close", Dialog.ButtonLine);
        var dialog = new Dialog("WorkInProgress/Title");
        dialog.Body.With(
            Panels.Badge("wrench", Theme.Gold, Place.Sized(200, 200)),
            Headline("WorkInProgress/Headline"),
            Labels.Paragraph("WorkInProgress/Info"),
            Dialog.Spacer(),
            close);

        // Has no text here; the window gets the label as CustomInfoText. Being rich, it reads
        // markup in whatever text is set.
        var farewell = new Label(TextStyles.Body with { Size = 42 }) { IsRich = true };
        var ending = EndingScreen.Around(farewell);
        // The dialog and the ending are siblings under a plain parent, so either can be switched
        // off without the other. The component sits on that parent and not on the dialog's root,
        // which it may have to hide.
        return new Widget().With(dialog.Root, ending).Add(new WorkInProgressWindow
        {
            CustomInfoText = farewell,
            DefaultTextObject = dialog.Root,
            BackgroundObject = ending,
            CloseButton = close,
        });
    }

    private static BrokenContentWindow BuildBrokenContent()
    {
        // The sentence names a file and a field, so it is shown as it stands and never read as markup.
        var sentence = new Label(TextStyles.Caption with { Color = Theme.Text })
        {
            // The height of 0 is only a start: FitsHeight lets the label grow with the sentence,
            // whose length is not known here.
            Place = Layout.Line(0),
            FitsHeight = true,
        };
        var quit = Buttons.Large("Quit", Tone.Red, "close", "BrokenContent/Quit", Dialog.ButtonLine);
        var dialog = new Dialog("BrokenContent/Title");
        dialog.Body.With(
            Panels.Badge("warning", Theme.Red, Place.Sized(200, 200)),
            Headline("BrokenContent/Headline"),
            sentence,
            Labels.Paragraph("BrokenContent/Info"),
            Dialog.Spacer(),
            quit);
        return dialog.Root.Add(new BrokenContentWindow(sentence, quit));
    }

    private static Label Headline(string key) => Labels.Paragraph(key, TextStyles.Heading with { Size = 54 });
}
