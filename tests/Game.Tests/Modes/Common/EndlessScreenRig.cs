/*
 * Builds the endless mode's data, leaderboard and popup for the tests that the season modes share.
 * The constructor relies on the base class having already made Bed and Controller, and hands one
 * data object to both the board and the screen, so what a test writes there is seen by both.
 * Finish comes last because it starts the popup stack, which must hold the screen by then.
 */
using Stalwen.Content.Modes;
using Stalwen.Engine.Mathematics;
using Tarnwick.Modes.Common;
using Tarnwick.Modes.Endless;
using Tarnwick.Modes.Endless.Screens;
using Tarnwick.Online.SeasonBoards;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Modes.Common;

/// <summary>The endless screen over the local boards of the game's table.</summary>
public sealed class EndlessScreenRig : SeasonScreenRig
{
    private readonly Endless.EndlessFixture _e;
    private readonly EndlessModeData _data;
    private readonly EndlessModePopup _screen;
    private readonly EndlessModeLeaderBoard _board;

    public EndlessScreenRig()
    {
        _e = new Endless.EndlessFixture(Bed.Clock);
        Gated = GatedBoards.OpenOver(Bed, EndlessBoards.Define);
        _data = EndlessContent.Build(new RandomSource(1), _e.Gem, _e.Gold, _e.Shown);
        _data.mailBox = _e.Mail;
        _data.CheckNewDay();
        // The board gets its services through the gate, which is how a test can hold an answer
        // back; Gated must be set before this line.
        _board = new EndlessModeLeaderBoard { world = Bed.World, id = "endless_board", endlessModeData = _data, services = Gated.AsDirectory() };
        _screen = Add<EndlessModePopup>("EndlessModePopup");
        _screen.endlessModeData = _data;
        _screen.endlessModeLeaderBoard = _board;
        _screen.rowArt = new Tarnwick.Home.Rankings.BoardRowArt(new Tarnwick.Home.Rankings.RankingArt.Links(null, null, null, null));
        Finish(_screen);
    }

    public override SeasonModePopup Screen => _screen;

    public override SeasonBoardFetcher Board => _board;

    public override GameMode Mode => GameMode.Endless;

    public override bool FightGray => _screen.PlayGray;

    /// <summary>Free runs only: the ad runs have their own button.</summary>
    public override void SetFights(int fights)
    {
        _data.FreeChancesToday = fights;
        _data.AdsChancesToday = 0;
        // The counts were written straight to the data, so the buttons are refreshed here for
        // PlayGray to reflect them.
        _screen.RefreshButtons();
    }

    public override void Fight() => _screen.PlayEndlessMode();

    public override void AssertTheLateAnswerShowsNothing()
    {
        Assert.Empty(_screen.Rows);
        Assert.False(_screen.BoardShown);
    }

    public override string BoardId => _data.LeaderBoardID;

    /// <summary>
    /// The travelled distance is this mode's season score: a test that records 9 expects 9 on the
    /// board after the send.
    /// </summary>
    public override void RecordResult(int score) => _data.HighestTraveledDistance = score;

    /// <summary>The board is on the endless screen itself.</summary>
    public override (IReadOnlyList<string> Rows, string OfflineLine) ReadBoard()
    {
        // The wait ends on an answer or a failure, so this also works offline, where the rows are
        // those last read.
        Controller.ShowAndFetch(_screen, Bed, SeasonModeScreenTests.WaitFrames);
        (IReadOnlyList<string>, string) view = ([.. _screen.Rows.Select(r => $"{r.Name} {r.Score}")], _screen.OfflineLine);
        Controller.Dismiss(_screen, false);
        return view;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // The fixture runs on Bed's clock, so it is disposed before the base class disposes
            // Bed.
            _e.Dispose();
        }

        base.Dispose(disposing);
    }
}
