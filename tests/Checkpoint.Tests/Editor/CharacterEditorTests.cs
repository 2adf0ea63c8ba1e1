/*
 * Drives the character editor through its own buttons, keys and clipboard, and judges it mainly by
 * the JSON it copies out. Each test opens an EditorRun, works it by row label, button name or
 * attach slot, then reads the copied text, the labels on screen, the log or the character itself.
 * Compose builds the one dressed and decorated man that several tests share, while Placements and
 * Facing reduce a character to values that can be compared. One test carries the copied text on
 * into a level file and plays that day through TestGame, so the editor's format is also held
 * against the game's own reading of it.
 */
using System.Text.RegularExpressions;
using Checkpoint.Tests.Harness;
using Checkpoint.Tests.Hud;
using Engine.Input;
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Symptoms;
using Gameplay.Game.Level;
using Newtonsoft.Json.Linq;

namespace Checkpoint.Tests.Editor;

public sealed class CharacterEditorTests
{
    // Inside the body at the belly and between the shoulders: each serves its front and its back.
    private const int FrontSlot = 13;
    private const int BackSlot = 10;

    /// <summary>
    /// Starts the one error that a refused paste logs. The reason follows it in the same message,
    /// so the tests check the two parts separately.
    /// </summary>
    private const string PasteFailure = "Не удалось вставить настройки персонажа из буфера обмена: ";

    [Fact]
    public void A_fresh_character_copies_as_a_woman_wearing_and_carrying_nothing()
    {
        using var editor = EditorRun.Open();

        // The text is compared whole, so the order of the properties and the absence of spaces
        // count as well as the values.
        Assert.Equal(
            """{"gender":1,"assetIndexes":[],"textureIndex":0,"decals":[],"metals":[]}""",
            editor.Copy());
    }

    [Fact]
    public void Outfit_rows_wrap_round_the_pose_stops_at_its_ends_and_a_new_gender_starts_bare()
    {
        using var editor = EditorRun.Open();
        // A fresh row stands at None, so one step back has to wrap to a real item, and one step
        // forward has to wrap to None again.
        editor.Step("Hair", -1);
        Assert.NotEqual("None", editor.ItemName("Hair"));
        editor.Step("Hair", 1);
        Assert.Equal("None", editor.ItemName("Hair"));

        // The pose row clamps: two steps back end at 0, and six forward end at 4. If its five
        // poses wrapped, six steps from 0 would show 1.
        editor.Step("Pose", -2);
        Assert.Equal("0", editor.ItemName("Pose"));
        editor.Step("Pose", 6);
        Assert.Equal("4", editor.ItemName("Pose"));

        editor.Step("Shoes", 1);
        editor.Click("Gender");
        // The shoes were on and the pose stood at 4 before the switch, so None and 1 show that
        // both were reset.
        Assert.Equal(["None", "1"], [editor.ItemName("Shoes"), editor.ItemName("Pose")]);
        Assert.Equal(Gender.Male, editor.Character.Gender);
    }

    [Fact]
    public void The_keys_move_size_and_turn_a_decal_and_the_next_one_starts_afresh_but_for_its_turn()
    {
        using var editor = EditorRun.Open();
        editor.Click("Decals");
        editor.MoveTo(editor.ScreenPointOf(FrontSlot));
        // One second of Right gives about 0.05 and half a second of Shift with Up about 0.025, the
        // same speed. Shift sends Up to the third number and leaves the second at 0.
        editor.Hold(1, Key.Right);
        editor.Hold(0.5f, Key.Shift, Key.Up);
        editor.Do(input => input.Scroll(2));
        editor.Do(input =>
        {
            input.Press(Key.Shift);
            input.Scroll(1);
        });
        // Shift is let go in a step of its own, so that it is still down when the scroll is read.
        // The plain scroll and this one together account for the scale of 1.20 and the turn of
        // about 50.
        editor.Do(input => input.Release(Key.Shift));
        Assert.Single(editor.Texts, text => Regex.IsMatch(text, @"^Offset: 0\.05\d, 0\.000, 0\.02\d\nScale: 1\.20$"));

        // The pointer already rests on the slot. This click places the adjusted decal, and the
        // readout then describes the next one, back at zero offset and scale 1.
        editor.Click(editor.Loop.Input.Pointer);
        Assert.Contains("Offset: 0.000, 0.000, 0.000\nScale: 1.00", editor.Texts);
        // Places the untouched second decal, so that the copied text shows what it inherited:
        // scale 1 beside the first one's 1.2, but the same turn.
        editor.Click(editor.Loop.Input.Pointer);

        var decals = JObject.Parse(editor.Copy())["decals"]!;
        Assert.Equal([1.2f, 1], decals.Select(decal => (float)decal["scale"]!));

        // Recorded in the slot's own space, which leans a little with the idle pose.
        Assert.All(decals, decal => Assert.InRange((float)decal["rotationZ"]!, 48f, 52f));
    }

    [Fact]
    public void A_click_on_the_cards_places_nothing_and_a_metal_object_keeps_to_its_slots_depth()
    {
        using var editor = EditorRun.Open();
        editor.Click("Metal");
        // Presses the row's Next button while the metal mode is on. That click must not place an
        // object, which the single entry in the copied text confirms.
        editor.Step("Metal");
        editor.MoveTo(editor.ScreenPointOf(FrontSlot));
        // For a metal object Shift does not turn Up into depth: Up raises it for a second and Down
        // brings it back, so offsetY returns to about 0. Had Shift and Up done nothing, Down alone
        // would leave it off centre.
        editor.Hold(1, Key.Shift, Key.Up);
        editor.Hold(1, Key.Down);
        editor.Click(editor.Loop.Input.Pointer);

        var metal = Assert.Single(JObject.Parse(editor.Copy())["metals"]!);
        Assert.Equal((FrontSlot, 1, 0f), ((int)metal["slotIndex"]!, (int)metal["decalIndex"]!, (float)metal["offsetZ"]!));
        Assert.Equal(0, (float)metal["offsetY"]!, tolerance: 0.002f);
        Assert.Equal(["Revolver"], editor.PlacedNames);
    }

    [Fact]
    public void A_composed_character_copies_pastes_and_copies_again_to_the_same_text()
    {
        using var editor = EditorRun.Open();
        var copied = Compose(editor);

        // Compose leaves a man, so this click makes a bare woman, and the paste has to restore
        // gender and clothes rather than find them in place.
        editor.Click("Gender");
        editor.Paste(copied);

        Assert.Equal(copied, editor.Copy());
        Assert.Equal(Gender.Male, editor.Character.Gender);
        Assert.Equal(["Decal 1", "Decal 2", "Metal 1"], editor.PlacedNames);
        Assert.Single(editor.Host.Logged, line => line.Message == "Настройки персонажа вставлены из буфера обмена");
        Assert.Empty(editor.Host.Errors);
    }

    /// <summary>
    /// The cases run from text that is no JSON object, through values of the wrong type, to a
    /// missing list and indexes out of range. A wrong type is reported even where other properties
    /// are missing, as with the gender "robot". Messages name the place by its path, counting from
    /// 0, and cut a long quoted text to 19 characters and an ellipsis.
    /// </summary>
    [Theory]
    [InlineData("not a character", "Expected one JSON object describing a character, but found text that is not JSON.")]
    [InlineData("tomato", "Expected one JSON object describing a character, but found text that is not JSON.")]
    [InlineData("  ", "Expected one JSON object describing a character, but found nothing.")]
    [InlineData("""[{"gender":0}]""", "Expected one JSON object describing a character, but found a list.")]
    [InlineData("42", "Expected one JSON object describing a character, but found the number 42.")]
    [InlineData("true", "Expected one JSON object describing a character, but found the value true.")]
    [InlineData("""{"gender":"robot"}""", "Expected 0 for a man or 1 for a woman at gender, but found the text \"robot\".")]
    [InlineData("""{"assetIndexes":3}""", "Expected a list of whole numbers at assetIndexes, but found the number 3.")]
    [InlineData("""{"assetIndexes":[1,"two"]}""", "Expected a whole number at assetIndexes[1], but found the text \"two\".")]
    [InlineData("""{"decals":[7]}""", "Expected an object describing a placed object at decals[0], but found the number 7.")]
    [InlineData("""{"metals":[{"scale":"a very long text that goes on"}]}""", "Expected a number at metals[0].scale, but found the text \"a very long text th…\".")]
    [InlineData("""{"decals":[{"isBack":"yes"}]}""", "Expected true or false at decals[0].isBack, but found the text \"yes\".")]
    [InlineData("""{"gender":0,"assetIndexes":[],"textureIndex":0,"decals":[]}""", "metals is missing.")]
    [InlineData("""{"gender":0,"assetIndexes":[0,999],"textureIndex":0,"decals":[],"metals":[]}""", "assetIndexes[1] is 999")]
    [InlineData("""{"gender":0,"assetIndexes":[],"textureIndex":-1,"decals":[],"metals":[]}""", "textureIndex is -1")]
    [InlineData("""{"gender":0,"assetIndexes":[],"textureIndex":0,"decals":[{"slotIndex":0},{"slotIndex":99}],"metals":[]}""", "decals[1].slotIndex is 99")]
    [InlineData("""{"gender":0,"assetIndexes":[],"textureIndex":0,"decals":[],"metals":[{"decalIndex":0},{"decalIndex":99}]}""", "metals[1].decalIndex is 99")]
    public void A_paste_that_would_fail_half_way_changes_nothing_and_says_why(string text, string reason)
    {
        using var editor = EditorRun.Open();
        var composed = Compose(editor);
        // Kept to tell two kinds of damage apart: the same object afterwards means the character
        // was not rebuilt, and the same copied text means it was not altered in place.
        var character = editor.Character;

        editor.Paste(text);

        Assert.StartsWith(PasteFailure, Assert.Single(editor.Host.Errors));
        Assert.Contains(reason, editor.Host.Errors.Single());
        Assert.DoesNotContain("Gameplay.", editor.Host.Errors.Single());
        Assert.Same(character, editor.Character);
        Assert.Equal(composed, editor.Copy());
    }

    [Fact]
    public void A_copied_character_put_into_a_day_carries_its_marks_and_metal_to_the_same_spots_front_and_back()
    {
        var host = new TestHost();
        Placement[] placed;
        using (var editor = EditorRun.Open())
        {
            var copied = Compose(editor);
            // Taken as plain values while the editor is open, because the editor and its scene are
            // closed before the day starts.
            placed = Placements(editor.Character);

            // A day takes the text as it stands, but for the name of the metal objects' list.
            var character = JObject.Parse(copied);
            character.Property("metals")!.Replace(new JProperty("MetalObjects", character["metals"]));
            host.PutContent("Levels/Level_4.json", new JObject
            {
                ["TargetDecalTypes"] = new JArray("Bite", "Firearms"),
                ["Characters"] = new JArray(character),
            }.ToString());
        }

        // Runs on the same host, so the day reads the level put there above. The day's number has
        // to match the one in that file's name.
        using var game = TestGame.OnDay(4, host);
        game.StartDay();
        var person = game.Resolve<ILevelBehaviour>().GetScanningCharacter()!;
        Assert.Equal(placed, Placements(person));
        // One mark faces the player from the front. After the turn the other mark and the metal
        // object do, which proves that the side survived the trip as well as the slot.
        Assert.Equal((1, 0), Facing(person));

        game.Click("Turn");
        game.WaitForPerson();
        Assert.Equal((1, 1), Facing(person));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void The_editor_leaves_the_players_saved_game_alone()
    {
        var host = TestGame.ReturningPlayer();
        host.Store.Set("progress", """{"level":7}""");
        // A copy of the values, so that later writes to the store cannot change what they are
        // compared with.
        var saved = host.Store.Values.ToDictionary();

        // The editor is closed before the comparison, so anything it might write on closing would
        // be noticed too.
        using (var editor = EditorRun.Open(host))
        {
            Compose(editor);
            editor.Paste(editor.Copy());
        }

        Assert.Equal(saved, host.Store.Values.ToDictionary());
    }

    /// <summary>What hangs from each attach slot, and where it sits in the slot.</summary>
    private static Placement[] Placements(Character character) =>
    [
        .. from slot in character.AttachSlots.Index()
           from child in slot.Item.Node.Children.ToArray()
           select new Placement(slot.Index, child.LocalPosition, child.LocalRotation),
    ];

    /// <summary>How many marks and metal objects the devices look for on the side that faces the player.</summary>
    private static (int Decals, int Metals) Facing(Character person)
    {
        List<Decal> decals = [];
        List<Metal> metals = [];
        person.FillDecals(decals);
        person.FillMetals(metals);
        return (decals.Count, metals.Count);
    }

    /// <summary>Dresses a man, and puts a mark on his front, and a mark and a metal object on his back.</summary>
    private static string Compose(EditorRun editor)
    {
        // A fresh character is a woman, so one click makes a man. This comes first because
        // changing the gender strips the outfit.
        editor.Click("Gender");
        editor.Step("Hair", 2);
        editor.Step("UpperBody", -1);
        editor.Step("Colors", 3);

        editor.Click("Decals");
        editor.PlaceOn(FrontSlot);
        // From here on the back faces the pointer, so what is placed next lands there, even in the
        // belly's slot that took the front mark.
        editor.Click("Turn");
        editor.PlaceOn(BackSlot);
        editor.Click("Metal");
        editor.PlaceOn(FrontSlot);
        editor.Click("Metal");

        var copied = editor.Copy();
        var character = JObject.Parse(copied);
        // Checks the setup itself: if the turn had not taken hold, the tests that rely on a mark
        // on each side would prove nothing.
        Assert.Equal([false, true], character["decals"]!.Select(decal => (bool)decal["isBack"]!));
        Assert.Single(character["metals"]!);
        return copied;
    }

    /// <summary>
    /// A record struct, so arrays of placements are compared by value, slot by slot, even between
    /// characters from two different runs.
    /// </summary>
    private readonly record struct Placement(int SlotIndex, Vector3 Position, Quaternion Rotation);
}
