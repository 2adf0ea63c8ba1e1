using Checkpoint.Tests.Harness;
using Checkpoint.Tests.Hud;
using Engine.Content;
using Newtonsoft.Json.Linq;

namespace Checkpoint.Tests.Content;

public sealed class DayFileTests
{
    private const string DayPath = "Levels/Level_3.json";

    [Theory]
    [InlineData("", """{"Characters": [{"Gender": """, "Characters[0].Gender")]
    [InlineData("Characters", "[]", "Characters is empty")]
    [InlineData("Characters[0].TextureIndex", "99", "Characters[0].TextureIndex is 99")]
    [InlineData("Characters[0].AssetIndexes[1]", "-1", "Characters[0].AssetIndexes[1] is -1")]
    [InlineData("Characters[0].Decals[0].DecalIndex", "500", "Characters[0].Decals[0].DecalIndex is 500")]
    public void A_day_that_cannot_be_played_is_named_by_file_and_field_and_the_saved_day_stays(
        string field, string value, string named)
    {
        var host = new TestHost();
        host.PutContent(DayPath, field is "" ? value : Damaged(field, value));

        // The end of the content would open its window and go on; a broken day ends the game instead.
        var error = Assert.Throws<ContentException>(() => TestGame.OnDay(3, host));

        Assert.Contains(DayPath, error.Message, StringComparison.Ordinal);
        Assert.Contains(named, error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error.Message);
        Assert.Equal("""{"level":3}""", host.Store.Get("progress"));
    }

    private static string Damaged(string field, string value)
    {
        var day = HudPlay.Shipped(DayPath);
        day.SelectToken(field)!.Replace(JToken.Parse(value));
        return day.ToString();
    }
}
