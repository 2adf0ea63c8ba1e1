/*
 * Builds the left card of the character editor in its constructor and exposes the finished
 * controls for the editor to use. It first creates the rows and buttons and wraps them in Outfit,
 * Pose and Commands, then places those same widgets in a ToolCard, whose root becomes Root.
 * EditorRows supplies the rows, while Command and Line build the lines of buttons.
 */
using Engine.SceneGraph;
using Engine.Widgets;
using Gameplay.Editor;
using Scenes.Interface;
using static Scenes.Editor.EditorLayout;

namespace Scenes.Editor;

/// <summary>The editor's left card: outfit, colours and pose, above the command buttons.</summary>
internal sealed class CharacterCard
{
    private const float ButtonHeight = 112;

    public CharacterCard()
    {
        var removeClothes = EditorRows.Switch("Remove clothes", Row);
        var outfitRows = new Stack(Axis.Vertical, RowGap) { Place = Layout.Line(0), FitsContent = true };
        var selector = EditorRows.SelectorTemplate;
        // Both selector arguments can be the same template, because it holds a factory and not a
        // built row.
        Outfit = new OutfitControls(outfitRows.With(removeClothes.Node), selector, selector, removeClothes);
        Pose = EditorRows.Selector("Pose");
        Commands = new CommandControls(
            Command("Gender", "person", Tone.Slate, inLineOf: 3),
            Command("Turn", "rotate", Tone.Slate, inLineOf: 3),
            Command("Pause", "pause", Tone.Slate, inLineOf: 3),
            Command("Copy", "copy", Tone.Green, inLineOf: 2),
            Command("Paste", "paste", Tone.Blue, inLineOf: 2));

        var card = new ToolCard("CHARACTER", LeftCard);
        card.Body.With(
            new Stack(Axis.Vertical, RowGap).With(outfitRows, Pose.Node),
            new Stack(Axis.Vertical, 2 * RowGap) { Alignment = 1 }.With(
                Line(Commands.GenderButton, Commands.RotateButton, Commands.PauseAnimationButton),
                Line(Commands.CopyToClipboardButton, Commands.PasteFromClipboardButton)));
        Root = card.Root;
    }

    public Widget Root { get; }

    public OutfitControls Outfit { get; }

    public CharacterEditorItem Pose { get; }

    public CommandControls Commands { get; }

    private static Stack Line(params Button[] buttons) => Layout.Row(Layout.Line(ButtonHeight), RowGap, buttons);

    /// <summary>
    /// inLineOf must match the number of buttons passed to the same Line. Three buttons take
    /// (BodyWidth - 20) / 3 each, so with two gaps of 10 they fill the body exactly.
    /// </summary>
    private static Button Command(string name, string glyph, Tone tone, int inLineOf)
    {
        var label = ToolCard.Text(name.ToUpperInvariant(), TextStyles.Button with { Size = 34 }, Place.Fill());
        var face = new IconLabel(Icons.Glyph(glyph, Place.Sized(48, 48)), label);
        return Buttons.Raised(name, tone, Share(inLineOf, ButtonHeight), RowRadius, face);
    }
}
