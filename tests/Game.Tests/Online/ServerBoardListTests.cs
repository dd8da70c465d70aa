/*
 * Compares the boards that scene registration defines with those in ScoreBoardCatalog.Game.
 * RecordingSuite stands between the game and the local services, noting each definition before
 * passing it on, so the comparison uses what the game really asked for.
 */
using Stalwen.Engine.Platform;
using Stalwen.Services.Backend;
using Stalwen.Services.GameServices;
using Stalwen.Services.Hosting;

namespace Stalwen.Game.Tests.Online;

/// <summary>The game server keeps the boards the game declares, each as the game sets it up, and no other.</summary>
public sealed class ServerBoardListTests
{
    [Fact]
    public void Every_board_the_game_declares_is_on_the_servers_list_with_its_schedule_and_policy()
    {
        using var folder = new TempFolder();
        using var services = LocalServices.Start(folder.Path);
        var suite = new RecordingSuite(services.GameServices);
        var directory = new Tarnwick.Online.ServiceDirectory { GameServices = suite };

        // Registration alone has to define the boards: no scene is started and no frame is stepped
        // before the comparison.
        Stalwen.Content.Scenes.GameScenes.Register(new Stalwen.Engine.Loop.World(1), directory);

        // The season length counts only for a Season schedule; for others it is compared as 0, so
        // a difference there does not fail the test.
        static object Setup(LeaderboardDefinition b) => (b.Id, b.Schedule, b.Policy, b.Schedule == ResetSchedule.Season ? b.SeasonDays : 0);
        // Sorting both sides makes the order of definition irrelevant, yet a missing, extra or
        // twice defined board still fails.
        Assert.Equal(
            ScoreBoardCatalog.Game.Boards.Select(r => Setup(r.Board)).OrderBy(s => s.ToString(), StringComparer.Ordinal),
            suite.Defined.Select(Setup).OrderBy(s => s.ToString(), StringComparer.Ordinal));
    }

    /// <summary>The local suite, noting each board the game sets up.</summary>
    private sealed class RecordingSuite(LocalGameServicesSuite inner) : IGameServicesSuite, ILeaderboardSetup
    {
        public List<LeaderboardDefinition> Defined { get; } = [];

        public string? Environment => inner.Environment;

        public bool IsInitialized => inner.IsInitialized;

        public IGameAuthentication Authentication => inner.Authentication;

        public ICloudSaveService CloudSave => inner.CloudSave;

        public ILeaderboardService Leaderboards => inner.Leaderboards;

        public Task InitializeAsync(string environmentName) => inner.InitializeAsync(environmentName);

        public void DefineBoard(LeaderboardDefinition definition)
        {
            Defined.Add(definition);
            inner.DefineBoard(definition);
        }
    }
}
