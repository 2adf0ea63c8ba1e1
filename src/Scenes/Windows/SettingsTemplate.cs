/*
 * Builds the settings dialog from rows that are themselves buttons, which is why a click anywhere
 * on a row counts. Row makes the common base of well, glyph and caption; SwitchRow turns it into a
 * Toggle and ValueRow adds a value with an action glyph. Build stacks the rows above the Continue
 * button and gives the controls to SettingsWindow, which has to supply what they do.
 */
using Engine.SceneGraph;
using Engine.Text;
using Engine.Widgets;
using Gameplay.UI.Elements;
using Gameplay.UI.Settings;
using Scenes.Interface;

namespace Scenes.Windows;

/// <summary>The settings: one row for each, and a click anywhere on a row changes it.</summary>
public static class SettingsTemplate
{
    private const float RowHeight = 128;
    private const float RowPadding = 28;
    private const float IconSize = 64;
    /// <summary>
    /// Padding, glyph and padding again: 28 + 64 + 28 = 120.
    /// </summary>
    private const float CaptionLeft = 2 * RowPadding + IconSize;
    private const float ValueWidth = 470;

    // A long name ends in an ellipsis while it can still be read, as on the leaderboard.
    private const float NameMinScale = 0.8f;

    private static readonly TextStyle ValueStyle = TextStyles.Heading with { Size = 40, Color = Theme.Accent };
    /// <summary>
    /// The right inset is 28 + 68 = 96. The action glyph takes 28 to 76 from the right edge, which
    /// leaves 20 between it and the value.
    /// </summary>
    private static readonly Place ValuePlace = Place.At(Anchor.Right, -RowPadding - 68, 0, ValueWidth, RowHeight);

    public static Template<SettingsWindow> Template { get; } = new("Settings", Build);

    private static SettingsWindow Build()
    {
        var music = SwitchRow("Music", "music");
        var sound = SwitchRow("Sound", "sound");
        var vibration = SwitchRow("Vibration", "vibration");
        var language = ValueRow("Language", "language", "arrow-right", Value().Translating("Settings/LanguageName"));
        // Shares the look and place of Value(), but stays on one line and may shrink, because a
        // player's name can be of any length. At 0.8 the size of 40 goes down to 32.
        var playerName = new Label(ValueStyle)
        {
            Place = ValuePlace,
            Alignment = Anchor.Right,
            Wraps = false,
            MinScale = NameMinScale,
        };
        var changeName = ValueRow("Name", "person", "edit", playerName);
        var resume = Buttons.Large("Continue", Tone.Green, "play", "Common/Continue", Dialog.ButtonLine);

        // Stays out of sight for as long as it has nowhere to lead.
        var support = Row("Support", "support").Hidden();

        var dialog = new Dialog("Settings/Title");
        // The line's height of 0 is replaced by the height of the rows, so a new row needs no
        // change here.
        var rows = new Stack(Axis.Vertical, spacing: 16) { Place = Layout.Line(0), FitsContent = true };
        dialog.Body.With(rows.With(music.Node, sound.Node, vibration.Node, language, changeName, support), resume);
        return dialog.Root.Add(new SettingsWindow
        {
            CloseButton = dialog.AddCloseButton(),
            ContinueButton = resume,
            ChangeName = changeName,
            LanguageButton = language,
            SupportButton = support,
            MusicToggle = music,
            SoundToggle = sound,
            VibrationToggle = vibration,
            PlayerNameText = playerName,
        });
    }

    /// <summary>
    /// The switch is built on the whole row, not just on its own small area, so the row's button
    /// works it. The Node of the resulting toggle is what Build puts into the stack.
    /// </summary>
    private static Toggle SwitchRow(string name, string glyph) => Controls.Switch(
        Row(name, glyph),
        Place.At(Anchor.Right, -RowPadding, 0, Controls.SwitchWidth, Controls.SwitchHeight));

    /// <summary>
    /// The value and the glyph are added after the row's own parts, so they lie above the well. The
    /// result is the row's button itself, ready for the window.
    /// </summary>
    private static Button ValueRow(string name, string glyph, string actionGlyph, Label value) => Row(name, glyph).With(
        value,
        Icons.Glyph(actionGlyph, Place.At(Anchor.Right, -RowPadding, 0, 48, 48), Theme.Accent));

    private static Label Value() => Labels.Value(ValueStyle, ValuePlace, Anchor.Right);

    /// <summary>
    /// The name is both the button's name and the end of its caption's key: "Music" looks up
    /// "Settings/Music". Renaming a row therefore needs a matching text.
    /// </summary>
    private static Button Row(string name, string glyph)
    {
        var well = Panels.Well(Place.Fill());
        var row = Buttons.Bare(
            name,
            Layout.Line(RowHeight),
            well,
            Icons.Glyph(glyph, Place.At(Anchor.Left, RowPadding, 0, IconSize, IconSize), Theme.SoftText),
            Labels.Localized($"Settings/{name}", TextStyles.Heading, Place.Fill(CaptionLeft, 0, 0, 0), Anchor.Left));
        // Read once, before any hover. Read inside the handler, it could already be the accent
        // colour, and the border would never return to rest.
        var restingBorder = well.BorderColor;
        row.HoverChanged += isOver => well.BorderColor = isOver ? Theme.Accent : restingBorder;
        return row;
    }
}
