/*
 * The test signs a returning player in, loads the three special mode boards, buys a rename through
 * the profile screens and loads the boards again together with the power board. The new name and
 * the player's snapshot are then read from each board's own entry for the player. Board requests
 * finish only while frames are stepped, which is why they go through Fetch.
 */
using Stalwen.Game.Tests.Support;
using Tarnwick.Home.Profile;
using Tarnwick.Home.Rankings;
using Tarnwick.Modes.Endless.Screens;
using Tarnwick.Modes.Gauntlet.Screens;
using Tarnwick.Modes.WorldBossMode.Screens;
using Tarnwick.Online.SeasonBoards;

namespace Stalwen.Game.Tests.Home.Profile;

/// <summary>The account has one name and one snapshot, and every board, the special modes' included, shows them.</summary>
public sealed class BoardNameTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void After_a_rename_every_board_shows_the_new_name_with_the_players_own_snapshot()
    {
        var world = _setup.StartReturningPlayer(7);
        _setup.WaitForSignIn();
        var home = _setup.WaitForTheHomeStack();
        var gauntlet = GameSceneTestSetup.Find<TournamentPopup>(world).bossGauntletLeaderBoard!;
        var endless = GameSceneTestSetup.Find<EndlessModePopup>(world).endlessModeLeaderBoard!;
        var boss = GameSceneTestSetup.Find<WorldBossModePopup>(world).leaderBoard!;
        var power = GameSceneTestSetup.Find<PersonalRankingPopup>(world).powerLeaderboard!;

        // Opening the special modes before the rename must not put a name of their own on the account.
        Fetch(gauntlet.SignInAnonymously(), endless.SignInAnonymously(), boss.SignInAnonymously());

        // Puts enough gems in the save to pay for the rename, since the gem button is the one
        // pressed below.
        Tarnwick.Framework.DataStorage.GameData.Set("gem", new Tarnwick.Framework.DataType.ShortDouble(500));
        GameSceneTestSetup.Find<PlayerDetailsButton>(world).OnClick();
        Assert.IsType<PlayerDetailPopup>(home.Current).OnClickEditUsername();
        var rename = Assert.IsType<EditUsernamePopup>(home.Current);
        rename.Input!.Value = "Ironwall";
        rename.OnDiamondClicked();
        // Changing may still be null here, and comparing with true treats that as not finished
        // yet.
        Assert.True(_setup.Frames.StepUntil(() => rename.Changing?.IsCompleted == true, 120));

        // The entries loaded earlier date from before the rename, so the boards are asked again.
        Fetch(gauntlet.SignInAnonymously(), endless.SignInAnonymously(), boss.SignInAnonymously());
        var powerRows = power.GetLeaderBoard(true, null);
        Fetch(powerRows);

        Assert.Equal("Ironwall", gauntlet.PlayerInfo!.Row.Name);
        Assert.Equal("Ironwall", endless.PlayerInfo!.Name);
        Assert.Equal("Ironwall", boss.PlayerInfo!.Name);
        // The power board's stored name goes through ShownName before the comparison, while the
        // other boards hold the name as it is shown.
        Assert.Equal("Ironwall", SeasonBoardRow.ShownName(power.PlayerEntry!.PlayerName));

        // The season boards carry the player's snapshot, not the empty default.
        foreach (var data in new[] { gauntlet.PlayerInfo.Row.Data, endless.PlayerInfo.Data })
        {
            Assert.Contains("\"classId\"", data.PlayerDetail, StringComparison.Ordinal);
        }

        Assert.Contains("\"classId\"", boss.PlayerInfo.PlayerDetail, StringComparison.Ordinal);
    }

    /// <summary>
    /// Steps up to 600 frames until each task has ended. A failed task also counts as completed, so
    /// WaitAll follows to rethrow its exception; it can't block, as nothing is left to wait for.
    /// </summary>
    private void Fetch(params Task[] tasks)
    {
        Assert.True(_setup.Frames.StepUntil(() => tasks.All(t => t.IsCompleted), 60 * 10), "boards answered");
        Task.WaitAll(tasks);
    }
}
