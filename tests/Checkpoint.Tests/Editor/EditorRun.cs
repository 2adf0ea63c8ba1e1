using Checkpoint.Tests.Harness;
using Engine.Input;
using Engine.Rendering;
using Engine.Widgets;
using Gameplay.Editor;
using Gameplay.Game;
using Gameplay.Game.Characters;
using Scenes;
using StandIns;

namespace Checkpoint.Tests.Editor;

/// <summary>The character editor as a designer opens it, in a landscape window, worked by the pointer.</summary>
public sealed class EditorRun : TestRun
{
    public static readonly Vector2 Landscape = new(1600, 900);

    private EditorRun(TestHost host)
        : base(host, Define(host), SceneNames.CharacterEditor)
    {
    }

    public Character Character => FindAll<Character>().Single();

    public static EditorRun Open(TestHost? host = null)
    {
        host ??= new TestHost();
        host.Size = Landscape;
        var editor = new EditorRun(host);
        editor.Step(2);
        return editor;
    }

    /// <summary>Presses the next or previous button of the selector row with that label.</summary>
    public void Step(string row, int times = 1)
    {
        var item = FindAll<CharacterEditorItem>().Single(item => item.Label == row);
        var name = times > 0 ? "Next" : "Previous";
        var button = item.Node.Subtree().OfType<Button>().Single(button => button.Name == name);
        for (var i = 0; i < Math.Abs(times); i++)
        {
            Click(button.ScreenCenter);
        }
    }

    public IEnumerable<string> Texts => Shown<Label>().Select(label => label.Text);

    /// <summary>The names of the placed objects' rows, in the list's order.</summary>
    public IEnumerable<string> PlacedNames => FindAll<DecalItem>().Select(item => item.NameText.Text);

    public string ItemName(string row) => FindAll<CharacterEditorItem>().Single(item => item.Label == row).ItemName;

    /// <summary>Points at an attach slot and clicks, as a designer places what the mode shows.</summary>
    public void PlaceOn(int slotIndex)
    {
        var point = ScreenPointOf(slotIndex);
        MoveTo(point);
        Click(point);
    }

    public Vector2 ScreenPointOf(int slotIndex) => FindAll<PerspectiveCamera>().Single()
        .WorldToScreenPoint(Character.AttachSlots[slotIndex].WorldPosition)
        .AsVector2();

    /// <summary>Holds keys down for a time, as a designer nudges the preview.</summary>
    public void Hold(float seconds, params Key[] keys)
    {
        Do(input => Array.ForEach(keys, input.Press));
        Wait(seconds);
        Do(input => Array.ForEach(keys, input.Release));
    }

    /// <summary>What the copy button puts on the clipboard.</summary>
    public string Copy()
    {
        Host.Text = "";
        Click("Copy");
        return Host.Text;
    }

    public void Paste(string text)
    {
        Host.Text = text;
        Click("Paste");
    }

    private static Engine.GameDefinition Define(TestHost host) =>
        CheckpointGame.Create() with { RegisterOutsideServices = builder => builder.RegisterStandIns(host.DataFolder) };
}
