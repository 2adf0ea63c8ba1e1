/*
 * Holds the templates of the first start's windows. Each template is given a builder, which makes
 * the buttons and fields, stacks them in a Dialog's body and adds the window component to the
 * dialog's root with references to them. The empty window is only a dark panel with its component.
 * Where title art belongs behind a dialog, TitleArt.ShowBehind adds it once the body is filled.
 */
using Engine.SceneGraph;
using Engine.Widgets;
using Gameplay.UI.Age;
using Gameplay.UI.Empty;
using Gameplay.UI.Gdpr;
using Gameplay.UI.Username;
using Scenes.Interface;

namespace Scenes.Windows;

/// <summary>The questions of the first start, and the blank window under them.</summary>
public static class FirstStartTemplates
{
    private const int MaxNameLength = 24;

    /// <summary>
    /// The initializer runs once, so all readers share one template.
    /// </summary>
    public static Template<EmptyWindow> Empty { get; } =
        new("Empty", () => new Panel(Theme.Night).Add(new EmptyWindow()));

    public static Template<GdprWindow> Gdpr { get; } = new("Gdpr", BuildGdpr);

    public static Template<AgeWindow> Age { get; } = new("Age", BuildAge);

    public static Template<UsernameWindow> Username { get; } = new("Username", BuildUsername);

    private static GdprWindow BuildGdpr()
    {
        var accept = Buttons.Large("Accept", Tone.Green, "check", "Gdpr/Accept", Dialog.ButtonLine);
        var policy = Labels.Paragraph("Gdpr/Policy", TextStyles.Caption with { Color = Theme.Accent });
        // The link sits on the label and is also handed it.
        policy.Add(new PrivacyPolicyLink(policy));

        var dialog = new Dialog("Gdpr/Title");
        dialog.Body.With(Fact("shield", "Gdpr/Local"), Fact("leaderboard", "Gdpr/Leaderboard"), policy, accept);
        TitleArt.ShowBehind(dialog);
        return dialog.Root.Add(new GdprWindow(accept));
    }

    private static Widget Fact(string glyph, string key)
    {
        const float BadgeSize = 104;
        var style = TextStyles.Body with { Size = 35 };
        // A badge of 104 in a line of 150 leaves 23 above and below. The text begins past the
        // badge and a gap, so the two cannot overlap.
        return Layout.Group(
            Layout.Line(150),
            Panels.Badge(glyph, Theme.Accent, Place.At(Anchor.Left, 0, 0, BadgeSize, BadgeSize)),
            Labels.Localized(key, style, Place.Fill(BadgeSize + Theme.Gap, 0, 0, 0), Anchor.Left));
    }

    private static AgeWindow BuildAge()
    {
        var cancel = Buttons.Large("Cancel", Tone.Slate, "close", "Age/No", Dialog.HalfButton);
        var accept = Buttons.Large("Accept", Tone.Green, "check", "Age/Yes", Dialog.HalfButton);

        var dialog = new Dialog("Age/Title");
        dialog.Body.With(
            Labels.Paragraph("Age/Question", TextStyles.Heading with { Size = 54 }),
            Labels.Paragraph("Age/Reason"),
            Dialog.Spacer(),
            Dialog.ButtonPair(cancel, accept));
        TitleArt.ShowBehind(dialog);
        // The window takes accept first, while ButtonPair takes cancel first. Both are of the same
        // type, so the compiler would not notice a swap.
        return dialog.Root.Add(new AgeWindow(accept, cancel));
    }

    private static UsernameWindow BuildUsername()
    {
        var cancel = Buttons.Large("Cancel", Tone.Slate, "close", "Username/Cancel", Dialog.HalfButton);
        var accept = Buttons.Large("Accept", Tone.Green, "check", "Username/Accept", Dialog.HalfButton);
        var info = Labels.Paragraph("Username/Info");
        // The padding keeps the text off the edit icon, which takes up 30 + 52 = 82 units from the
        // right edge.
        var field = new TextField(TextStyles.Heading with { Size = 54 }, MaxNameLength, padding: 96)
        {
            Name = "Name",
            CaretColor = Theme.Accent,
        };
        var frame = Panels.Well(Layout.Line(136))
            .With(field, Icons.Glyph("edit", Place.At(Anchor.Right, -30, 0, 52, 52), Theme.SecondaryText));
        frame.BorderColor = Theme.Accent;

        var dialog = new Dialog("Username/Title");
        dialog.Body.With(info, frame, Dialog.Spacer(), Dialog.ButtonPair(cancel, accept));
        // ShowBehind is called inside this initializer, after the body is filled. The window keeps
        // the art that it returns, which the other dialogs here drop.
        return dialog.Root.Add(new UsernameWindow
        {
            AcceptButton = accept,
            CancelButton = cancel,
            NameInputField = field,
            DimmedPanel = dialog.Backdrop,
            ScreenPanel = TitleArt.ShowBehind(dialog),
            InfoTextPanel = info,
        });
    }
}
