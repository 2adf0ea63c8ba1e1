/*
 * Drives the leaderboard window inside a running game whose leaderboard service is replaced by a
 * scripted one. Open shows the window, which sends its first read, and that read stays pending
 * until the test answers it through _boards. A test thus decides when a page arrives, fails or
 * comes too late, then checks the recorded reads, the rows on display and the analytics events. An
 * answer completes its read for good, so answering twice with no new read in between throws.
 */
using Autofac;
using Checkpoint.Tests.Harness;
using Core.UI.Windows;
using Engine.Widgets;
using Engine.Widgets.Lists;
using Gameplay.Game.Stats;
using Gameplay.UI;
using Gameplay.UI.Leaderboard;
using Leaderboard;

namespace Checkpoint.Tests.Boards;

public sealed class LeaderboardWindowTests
{
    private readonly ScriptedBoards _boards = new();

    [Fact]
    public void It_opens_on_accuracy_and_reports_the_players_rank()
    {
        using var game = Open();
        Assert.Equal([(0, 60, 11)], _boards.Reads);
        Assert.Equal(10, List(game).RowCount);

        _boards.Answer(total: 3500, playerPosition: 1200);

        // A made-up row scores the total minus its position, so the player at 1200 of 3500 has
        // 2300.
        Assert.Equal(
            [
                ("leaderboard_open", """{"tab":"accuracy"}"""),
                ("leaderboard_data_loaded", """{"tab":"accuracy","score":2300,"rank":1200}"""),
            ],
            game.Events.TakeLast(2));
    }

    [Fact]
    public void The_players_row_is_pinned_on_the_side_where_it_lies_and_leads_there()
    {
        using var game = Open();
        var list = List(game);
        _boards.Answer(total: 100_000, playerPosition: 87_654);
        game.Step();
        // Y grows upwards. Position 87,654 lies far below the opening rows, so the pinned row sits
        // in the lower half.
        Assert.True(game.Reachable("FindMe")!.ScreenCenter.Y < list.ScreenCenter.Y);

        game.Click("FindMe");
        game.Wait(0.6f);
        // The jump left the page already asked for and caused a second read, which this answers.
        // Position 87,654 has the zero-based index 87,653.
        _boards.Answer(total: 100_000, playerPosition: 87_654);
        Assert.Equal(87_653, list.FirstVisibleIndex);
        Assert.Contains("Player 87655", Texts(game));
        Assert.Null(game.Reachable("FindMe"));

        game.MoveTo(list.ScreenCenter);
        game.Do(input => input.Scroll(-1));
        game.Wait(1);
        Assert.True(game.Reachable("FindMe")!.ScreenCenter.Y > list.ScreenCenter.Y);
        Assert.InRange(list.Children.Length, 10, 11);
    }

    [Fact]
    public void Rows_are_asked_for_only_when_the_view_leaves_those_already_asked_for()
    {
        using var game = Open();
        _boards.Answer(total: 3500);

        List(game).JumpTo(50, 0, default);
        game.Step();
        Assert.Single(_boards.Reads);

        // From row 58 the view runs past index 59, the last one asked for. The new read starts
        // fifty rows above the view, at 58 - 50 = 8, and ends at 8 + 110 = 118, sixty past its
        // first row, just as the opening read did.
        List(game).JumpTo(58, 0, default);
        game.Step();
        Assert.Equal([(0, 60, 11), (8, 110, 11)], _boards.Reads);
    }

    [Fact]
    public void An_answer_for_the_tab_that_was_left_is_dropped()
    {
        using var game = Open();

        game.Click("Detections");
        // This answers the first read, for board 11, after the click has sent one for board 10.
        // Had it been accepted, the list would have 3500 rows instead of 10.
        _boards.Answer(total: 3500, read: 0);

        Assert.Equal((0, 60, 10), _boards.Reads[^1]);
        Assert.Equal(10, List(game).RowCount);
        Assert.DoesNotContain("leaderboard_data_loaded", game.EventNames);
    }

    [Fact]
    public void A_failed_page_is_asked_for_again_after_a_pause_until_the_window_closes()
    {
        using var game = Open();
        _boards.Answer(page: null);
        game.Wait(2.9f);
        Assert.Single(_boards.Reads);

        // The wait now totals 3.1 seconds. A second read must exist by then, or the next answer
        // would throw.
        game.Wait(0.2f);
        _boards.Answer(page: null);
        game.Click("Close");
        game.Wait(10);

        Assert.Equal([(0, 60, 11), (0, 60, 11)], _boards.Reads);
        Assert.Empty(game.Host.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(int.MinValue)]
    public void A_board_without_rows_says_so(int total)
    {
        using var game = Open();

        _boards.Answer(new LeaderBoard { CurrentUser = new UserScore(-4, null, 0), TotalCount = total });
        game.Step();

        Assert.Contains("Nobody is on this board yet", Texts(game));
        Assert.Empty(game.FindAll<LeaderboardElement>());
    }

    [Fact]
    public void The_end_of_the_largest_board_can_be_reached()
    {
        using var game = Open();
        _boards.Answer(total: int.MaxValue);

        // So close to int.MaxValue, adding a page length to a row index would overflow.
        List(game).ScrollTo(1);
        game.Step();
        _boards.Answer(total: int.MaxValue);

        Assert.Contains($"Player {int.MaxValue}", Texts(game));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void Names_are_plain_text_of_bounded_length_and_a_blank_one_reads_as_unnamed()
    {
        using var game = Open();
        string?[] names =
            ["<color=#ff0000>Red", new string('W', 400_000), null, "", " \t ", "\u0301\u200D\uFE0F", "\u3164\u2800"];

        var rows = names.Select((name, index) => new UserScore(index + 1, name, 0)).ToList();
        _boards.Answer(new LeaderBoard { Users = rows, TotalCount = rows.Count });
        game.Step();

        Assert.False(game.Shown<Label>().Single(label => label.Text == names[0]).IsRich);
        Assert.InRange(Texts(game).Single(text => text.StartsWith("WW", StringComparison.Ordinal)).Length, 20, 100);
        // Five of the seven names count as blank: null, the empty one, the whitespace and the last
        // two.
        Assert.Equal(5, Texts(game).Count(text => text == "Unnamed"));
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// A failed post is repeated once before the next board has its turn, so a single failure gives
    /// 10, 10, 11. Board 10 gets the 5 symptoms, board 11 the 3 + 4 = 7 characters.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 10, 11 })]
    [InlineData(1, new[] { 10, 10, 11 })]
    [InlineData(9, new[] { 10, 10, 11, 11 })]
    public void Each_total_gets_two_tries_under_the_identity_that_the_window_reads_with(int failures, int[] boards)
    {
        using var game = Open();
        var statistics = game.Resolve<IStatisticsService>();
        statistics.AddFoundSymptoms(5);
        statistics.AddCorrectlyQuarantinedCharacters(3);
        statistics.AddCorrectlyDestroyedCharacters(4);
        _boards.FailingPosts = failures;

        game.Resolve<ILeaderboardHelper>().SendDataToLeaderboard();

        // The set collects identifiers from the opening read as well as the posts, so a single
        // entry means that both use the same one.
        var player = Assert.Single(_boards.Players);
        Assert.Equal(
            boards.Select(board => new ScoreUpdate(player, TestGame.PlayerName, board == 10 ? 5 : 7, (byte)board)),
            _boards.Posts);
    }

    private static RecyclingList List(TestGame game) => game.Shown<RecyclingList>().Single();

    private static IEnumerable<string> Texts(TestGame game) => game.Shown<Label>().Select(label => label.Text);

    private TestGame Open()
    {
        var game = TestGame.OnDay(1, replace: builder => builder.RegisterInstance<ILeaderboardService>(_boards));
        game.Resolve<IWindowsManager>().ShowWindow(WindowNames.Leaderboard, null);
        game.Wait(0.5f);
        return game;
    }
}
