using Solitaire.Board.Moves;
using Solitaire.Board.Scoring;
using Solitaire.Driver.Solving;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.Platform.Storage;
using Solitaire.Shell.Timers;

namespace Solitaire.Tests.Board;

public sealed class WholeGameTests
{
    private const int RandomMoves = 60;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 7)]
    [InlineData(2, 30)]
    [InlineData(3, 59)]
    public void A_prepared_deal_is_won_by_taps_and_drags(int rules, int deal)
    {
        using var game = GameDriver.Launch(AtDeal(deal).Under(Rules.All[rules]));

        game.PlayToWin();

        Assert.Equal(Rules.All[rules], game.Position().Rules);
        Assert.True(game.Position().IsWon);
        if (Rules.All[rules].RecycleLimit is not null)
            Assert.Equal(-52 + 52 * 5, ScoreCounter.Instance.Score);
    }

    [Fact]
    public void A_fresh_deal_follows_the_prepared_ones_and_can_be_won()
    {
        using var game = GameDriver.Launch(AtDeal(60));

        Assert.InRange(BoardHandler.Instance.GameSeed, 1, 99_999_999);
        Assert.True(game.PlayToWin().Position().IsWon);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Random_play_survives_a_relaunch_and_is_undone_move_by_move(int rules)
    {
        using var game = GameDriver.Launch(AtDeal(2 + rules).Under(Rules.All[rules])).Settle();
        var random = new Rng(rules);
        var history = new Stack<string>();
        for (
            var before = game.Layout();
            history.Count < RandomMoves && game.PlayRandomMove(random);
            before = game.Layout()
        )
        {
            Assert.NotEqual(before, game.Layout());
            history.Push(before);
        }

        var left = State(game);
        Assert.Equal(left, State(game.Relaunch().Settle()));

        while (history.TryPop(out var before))
            Assert.Equal(before, game.Undo().Layout());
        Assert.Empty(MoveRecorder.Instance.Moves);
        Assert.Equal(2 * left.Moves, MoveHandler.Instance.Moves);
    }

    [Fact]
    public void Any_deal_can_be_won_quickly_for_a_test()
    {
        using var game = GameDriver.Launch(AtDeal(1));

        Assert.True(game.WinQuickly().Position().IsWon);
    }

    private static Profile AtDeal(int number) => Profile.New.Having(_ => Prefs.SetInt("gameCounter", number));

    private static (string Layout, int Score, int Moves, int Seconds, int Recycles, string Log) State(
        GameDriver game
    ) =>
        (
            game.Layout(),
            ScoreCounter.Instance.Score,
            MoveHandler.Instance.Moves,
            Timer.Instance.Time,
            game.Board().stockRecycleCounter,
            string.Join(' ', MoveRecorder.Instance.Moves)
        );
}
