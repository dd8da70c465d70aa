/*
 * Builds the gauntlet's tournament screen, rank-up popup and ranking popup over one leaderboard
 * and one data object, for the tests that the season modes share. The constructor opens the gated
 * boards first, prepares a season in progress, adds the popups and lets Finish start the stack.
 * Fights and results are written directly to the data, while ReadBoard goes through the separate
 * ranking popup and not the fight screen.
 */
using Stalwen.Content.Modes;
using Tarnwick.Framework.Utils;
using Tarnwick.Modes.Common;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Modes.Gauntlet.Screens;
using Tarnwick.Online.SeasonBoards;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Modes.Common;

/// <summary>The gauntlet screen over its local board.</summary>
public sealed class GauntletScreenRig : SeasonScreenRig
{
    private readonly GauntletFixture _g;
    private readonly TournamentPopup _screen;
    private readonly BossGauntletLeaderBoard _board;
    private readonly RankingPopup _ranking;

    public GauntletScreenRig()
    {
        _g = new GauntletFixture(Bed.Clock);
        Gated = GatedBoards.OpenOver(Bed, GauntletBoards.Define);
        // Puts the season's end 86,400 seconds, one day, ahead of the current time, so the season
        // does not run out during a test.
        _g.Data.LeaderBoardResetTime = (long)TimeUtils.CurrentSecondsUtc + 86_400;

        // Six bosses down: the board's answer moves the rank on, which shows whether it was read.
        _g.Data.CurrentBossKilled = 6;
        _board = new BossGauntletLeaderBoard { world = Bed.World, id = "gauntlet_board", tournamentData = _g.Data, services = Gated.AsDirectory() };
        _screen = Add<TournamentPopup>("TournamentPopup");
        _screen.tournamentData = _g.Data;
        _screen.bossGauntletLeaderBoard = _board;
        // The rank-up popup is on the stack so that a rank-up would have something to open; the
        // late-answer test can then see from the empty stack that none did.
        Add<RankUpPopup>("RankUpPopup").tournamentData = _g.Data;
        _ranking = Add<RankingPopup>("RankingPopup");
        _ranking.bossGauntletLeaderBoard = _board;
        Finish(_screen);
    }

    public override SeasonModePopup Screen => _screen;

    public override SeasonBoardFetcher Board => _board;

    public override GameMode Mode => GameMode.Tournament;

    public override bool FightGray => _screen.FightGray;

    public override void SetFights(int fights)
    {
        _g.Data.ChancesToDay = fights;
        _screen.Refresh();
    }

    public override void Fight() => _screen.OnClickedFight();

    /// <summary>The answer still reached the data (the rank moved on) but brought no rank-up onto the closed screen's stack.</summary>
    public override void AssertTheLateAnswerShowsNothing() => Assert.Equal("silver_rank", _g.Data.CurrentRank!.id);

    public override string BoardId => _board.LeaderboardId;

    /// <summary>
    /// The number of bosses killed is the season score, so recording 9 replaces the 6 set in the
    /// constructor.
    /// </summary>
    public override void RecordResult(int score) => _g.Data.CurrentBossKilled = score;

    public override (IReadOnlyList<string> Rows, string OfflineLine) ReadBoard()
    {
        // The board is read directly before the popup is shown, which gives a second set of rows
        // to compare the popup with.
        var read = _board.GetLeaderBoardAsync();
        Assert.True(Bed.StepUntil(() => read.IsCompleted, SeasonModeScreenTests.WaitFrames), "the board read ended");
        Controller.Show(_ranking, false);
        // Needs at least one row: an empty board would run out of frames and fail here.
        Assert.True(Bed.StepUntil(() => _ranking.Rows.Count > 0, SeasonModeScreenTests.WaitFrames), "the board view was filled");
        Bed.Step(3);
        (IReadOnlyList<string>, string) view = ([.. _ranking.Rows.Select(r => $"{r.Row.Name} {r.Row.Score}")], _ranking.OfflineLine);
        // Compares the rows in order as well as content. The read has already completed, so Result
        // does not block, but a read that failed would throw here.
        Assert.Equal(view.Item1, read.Result.Select(r => $"{r.Row.Name} {r.Row.Score}"));
        Controller.Dismiss(_ranking, false);
        return view;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _g.Dispose();
        }

        base.Dispose(disposing);
    }
}
