using Tarnwick.Framework.DataStorage;
using Tarnwick.Modes.Common;

namespace Stalwen.Game.Tests.Modes.Common;

/// <summary>
/// The three season modes with the game services refusing every call (the services unreachable):
/// the screen stays with the board last read and the offline line, a fight is played, its result
/// waits in the save across a quit and reaches the board once the services answer again.
/// </summary>
// Serial for the same reason as the screens' own tests: the fetches end on pool threads while the test counts frames.
[Collection(Serial.Collection)]
public sealed class OfflineSeasonModeTests
{
    private const int Score = 9;

    [Theory]
    [MemberData(nameof(SeasonModeScreenTests.Modes), MemberType = typeof(SeasonModeScreenTests))]
    public void With_the_server_down_the_mode_is_played_and_its_result_reaches_the_board_once_it_answers(string mode)
    {
        using var rig = SeasonModeScreenTests.Rig(mode);
        SeasonModeScreenTests.ShowAndFetch(rig);
        rig.Controller.Dismiss(rig.Screen, false);
        var online = rig.ReadBoard();
        Assert.NotEmpty(online.Rows);
        Assert.Equal(string.Empty, online.OfflineLine);

        rig.Bed.Services.Connectivity.IsReachable = false;
        SeasonModeScreenTests.ShowAndFetch(rig);
        Assert.Same(rig.Screen, rig.Controller.Current);
        Assert.Empty(rig.Messages);
        Assert.Equal(SeasonModePopup.OfflineText, rig.Screen.OfflineLine);
        rig.SetFights(1);
        Assert.False(rig.FightGray);
        rig.Fight();
        Assert.Equal((1, rig.Mode), (rig.Picks, rig.WrittenMode));
        rig.RecordResult(Score);
        rig.Controller.Dismiss(rig.Screen, false);

        var offline = rig.ReadBoard();
        Assert.Equal(online.Rows, offline.Rows);
        Assert.Equal(SeasonModePopup.OfflineText, offline.OfflineLine);

        // A home visit while the services are still away sends nothing; the result waits, across a quit.
        Assert.False(Send(rig).IsCompletedSuccessfully);
        Assert.True(rig.Board.HasUnsentResult);
        Quit();
        Assert.True(rig.Board.HasUnsentResult);
        Assert.Single(rig.Bed.Log.Errors, e => e.Contains("not reachable", StringComparison.Ordinal));

        rig.Bed.Services.Connectivity.IsReachable = true;
        Assert.True(Send(rig).IsCompletedSuccessfully);
        Assert.False(rig.Board.HasUnsentResult);
        Assert.False(rig.Board.Offline);
        Assert.Equal(Score, BoardScore(rig));

        // Nothing is waiting any more: the next home visit sends nothing.
        Assert.Same(Task.CompletedTask, rig.Board.SendUnsent());
        Assert.Equal(string.Empty, rig.ReadBoard().OfflineLine);
    }

    [Theory]
    [MemberData(nameof(SeasonModeScreenTests.Modes), MemberType = typeof(SeasonModeScreenTests))]
    public void Offline_in_a_season_the_board_never_showed_the_screen_opens_and_the_fight_waits_for_the_board(string mode)
    {
        using var rig = SeasonModeScreenTests.Rig(mode);
        rig.Bed.Services.Connectivity.IsReachable = false;
        SeasonModeScreenTests.ShowAndFetch(rig);
        Assert.Same(rig.Screen, rig.Controller.Current);
        Assert.Equal(SeasonModePopup.OfflineSeasonText, rig.Screen.OfflineLine);
        rig.SetFights(1);
        Assert.True(rig.FightGray);
        rig.Fight();
        Assert.Equal(0, rig.Picks);
    }

    private static Task Send(SeasonScreenRig rig)
    {
        var send = rig.Board.SendUnsent();
        Assert.True(rig.Bed.StepUntil(() => send.IsCompleted, SeasonModeScreenTests.WaitFrames), "the send ended");
        return send;
    }

    /// <summary>The player's score as the board itself holds it.</summary>
    private static double BoardScore(SeasonScreenRig rig)
    {
        var entry = rig.Bed.Services.GameServices.Leaderboards.GetPlayerScoreAsync(rig.BoardId);
        Assert.True(entry.IsCompletedSuccessfully, "the board answered");
        return entry.Result.Score;
    }

    /// <summary>The game quits (the store saved) and starts again on the same folder: what follows reads the store from disk.</summary>
    private static void Quit()
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(GameData.Storage.Path))!;
        Assert.True(GameData.Save());
        GameData.UseFolder(folder);
    }
}
