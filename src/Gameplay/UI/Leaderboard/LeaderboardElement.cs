using System.Globalization;
using Engine.Text;
using Engine.Widgets;
using Engine.Widgets.Lists;
using Leaderboard;

namespace Gameplay.UI.Leaderboard;

/// <summary>One row of a board: place, name and score.</summary>
public sealed class LeaderboardElement : ListRow
{
    // More than a row has room for. Names come from other players, and laying out a huge one would stall the frame.
    private const int MaxNameLength = 64;

    public required Label PlaceText { private get; init; }

    /// <summary>The number on the medal.</summary>
    public required Label PrizePlaceText { private get; init; }

    public required Image PlaceIcon { private get; init; }

    public required Label NameText { private get; init; }

    /// <summary>Stands in for a blank name, which would leave a row that seems to belong to nobody.</summary>
    public required Widget UnnamedText { private get; init; }

    public required Label ValueText { private get; init; }

    public required Widget LoadingPanel { private get; init; }

    /// <summary>That of other players' rows, then that of the player's own.</summary>
    public required Widget[] Backgrounds { private get; init; }

    /// <summary>The medals, from the first place on.</summary>
    public required Sprite[] Places { private get; init; }

    /// <summary>One for each board, at the last digit of the board's number.</summary>
    public required Widget[] TypeObjects { private get; init; }

    /// <param name="score">Its position must be 1 or more.</param>
    public void SetData(UserScore score, bool isLocalPlayer, LeaderboardType type)
    {
        LoadingPanel.IsActive = false;
        ShowOnly(TypeObjects, (int)type % 10);
        ShowOnly(Backgrounds, isLocalPlayer ? 1 : 0);
        SetPlace(score.Position);

        // A name that shows nothing leaves its place to the placeholder, which would be drawn over its marks.
        var isUnnamed = Names.DrawsNothing(score.Name);
        NameText.Text = isUnnamed ? "" : Names.Shortened(score.Name!, MaxNameLength);
        UnnamedText.IsActive = isUnnamed;
        ValueText.Text = score.Score.ToString(CultureInfo.InvariantCulture);
    }

    public void SetLoading() => LoadingPanel.IsActive = true;

    private static void ShowOnly(Widget[] widgets, int index)
    {
        for (var i = 0; i < widgets.Length; i++)
        {
            widgets[i].IsActive = i == index;
        }
    }

    private void SetPlace(int position)
    {
        var isPrize = position <= Places.Length;
        PlaceIcon.Sprite = isPrize ? Places[position - 1] : null;
        PlaceIcon.IsActive = PrizePlaceText.IsActive = isPrize;
        PlaceText.IsActive = !isPrize;
        (isPrize ? PrizePlaceText : PlaceText).Text = position.ToString(CultureInfo.InvariantCulture);
    }
}
