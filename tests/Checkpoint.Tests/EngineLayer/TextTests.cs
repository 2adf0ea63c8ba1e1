using Checkpoint.Tests.Harness;
using Engine;
using Engine.Input;
using Engine.Text;
using Engine.Widgets;

namespace Checkpoint.Tests.EngineLayer;

public sealed class TextTests
{
    private static readonly TextStyle Style = new("Fonts/Roboto-Regular.ttf", 40, Color.White);

    [Theory]
    [InlineData("Short", true, false)]
    [InlineData("Several words that wrap and shrink", true, false)]
    [InlineData("Several words that cannot wrap at all", false, true)]
    [InlineData("Far too many words for so small a box, however far they shrink and wrap", true, true)]
    public void Text_is_shortened_only_when_wrapping_and_shrinking_do_not_help(
        string text,
        bool wraps,
        bool isShortened)
    {
        using var stage = new Stage();

        var label = stage.Put(new Label(Style, text) { Place = Place.Sized(240, 70), Wraps = wraps });

        Assert.Equal(isShortened, label.IsShortened);
    }

    [Theory]
    [InlineData(true, "https://example.org")]
    [InlineData(false, null)]
    public void Tags_are_read_only_where_the_label_asks_for_them(bool isRich, string? link)
    {
        using var stage = new Stage();

        var label = stage.Put(new Label(Style, "<link=\"https://example.org\">policy</link>") { IsRich = isRich });

        Assert.Equal(link, label.LinkAt(label.ScreenCenter));
        Assert.Null(label.LinkAt(label.ScreenCenter + new Vector2(200, 0)));
    }

    [Fact]
    public void A_field_edits_by_whole_characters_of_any_script_and_keeps_to_its_length()
    {
        using var stage = new Stage();
        var field = stage.Put(new TextField(Style, maxLength: 6) { Text = "old" });
        field.Focus();

        stage.Type("Яé👍🏽z");
        stage.Tap(Key.Left);
        stage.Tap(Key.Backspace);
        Assert.Equal("Яéz", field.Text);

        stage.Host.Text = "名\n前です";
        stage.Tap(Key.Home);
        stage.Tap(Key.Control, Key.V);
        Assert.Equal("名前でЯéz", field.Text);
    }
}
