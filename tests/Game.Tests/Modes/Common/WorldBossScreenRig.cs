/*
 * Builds the world-boss screen and its ranking popup over one leaderboard and one fixture's data,
 * for the tests that the season modes share. The constructor opens the gated boards, adds both
 * popups and ends with Finish, which starts the stack. Fights and damage are written to the
 * fixture's data; the fight screen picks up a new fight count only by being shown again, and the
 * rows are read from the ranking popup.
 */
using Stalwen.Content.Modes;
using Tarnwick.Modes.Common;
using Tarnwick.Modes.WorldBossMode;
using Tarnwick.Modes.WorldBossMode.Screens;
using Tarnwick.Online.SeasonBoards;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Modes.Common;

/// <summary>The world-boss screen over its local boards.</summary>
public sealed class WorldBossScreenRig : SeasonScreenRig
{
    private readonly WorldBossMode.WorldBossFixture _f;
    private readonly WorldBossModePopup _screen;
    private readonly WorldBossLeaderboardPopup _ranking;

    public WorldBossScreenRig()
    {
        _f = new WorldBossMode.WorldBossFixture(Bed.Clock);
        Gated = GatedBoards.OpenOver(Bed, WorldBossBoards.Define);
        _screen = Add<WorldBossModePopup>("WorldBossModePopup");
        _screen.eventData = _f.Data;
        _screen.leaderBoard = new WorldBossLeaderBoard { world = Bed.World, id = "board", @event = _f.Data, services = Gated.AsDirectory() };
        _ranking = Add<WorldBossLeaderboardPopup>("WorldBossLeaderboardPopup");
        // Both popups share one leaderboard object, so the ranking works with the same board
        // state, offline or not, as the fight screen.
        _ranking.leaderboard = _screen.leaderBoard;
        Finish(_screen);
    }

    public override SeasonModePopup Screen => _screen;

    public override SeasonBoardFetcher Board => _screen.leaderBoard!;

    public override GameMode Mode => GameMode.WorldBoss;

    /// <summary>
    /// This mode has no grey flag to read, so grey is taken as the button not being interactable.
    /// </summary>
    public override bool FightGray => !_screen.FightButton!.Interactable;

    public override void SetFights(int fights)
    {
        _f.Data.ChancesToDay = fights;

        // The screen reads the fights when it shows.
        _screen.Close();
        // Showing the screen fetches the board again, so with the gate closed this wait would run
        // out of frames and fail.
        Controller.ShowAndFetch(_screen, Bed, SeasonModeScreenTests.WaitFrames);
    }

    public override void Fight() => _screen.ShowSelectClass();

    public override void AssertTheLateAnswerShowsNothing() => Assert.False(_screen.ButtonsShown);

    public override string BoardId => _f.Data.LeaderboardId;

    /// <summary>
    /// Total damage is the season score, and it is also the number that ReadBoard puts after each
    /// name.
    /// </summary>
    public override void RecordResult(int score) => _f.Data.TotalDamage = score;

    public override (IReadOnlyList<string> Rows, string OfflineLine) ReadBoard()
    {
        Controller.Show(_ranking, false);
        // Waits for a first row, so an empty ranking fails here instead of returning an empty
        // view.
        Assert.True(Bed.StepUntil(() => _ranking.GetItemCount() > 0, SeasonModeScreenTests.WaitFrames), "the ranking was filled");
        Bed.Step(3);
        (IReadOnlyList<string>, string) view = ([.. _ranking.Rows.Select(r => $"{r.Name} {r.TotalDamage}")], _ranking.OfflineLine);
        Controller.Dismiss(_ranking, false);
        return view;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // The fixture was built on Bed's clock and is released before the base class disposes
            // Bed.
            _f.Dispose();
        }

        base.Dispose(disposing);
    }
}
