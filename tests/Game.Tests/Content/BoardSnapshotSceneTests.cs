/*
 * Equips one artifact of each type found, sets a VIP end, and checks that the home scene's
 * snapshot reports them. It then logs in, publishes the snapshot and reads the record back, in
 * that order, to see that the same VIP end survives encoding and decoding.
 */
using Stalwen.Content.Shop;
using Stalwen.Engine.Loop;
using Stalwen.Game.Tests.Support;
using Stalwen.Services.Settings;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Home.Profile;

namespace Stalwen.Game.Tests.Content;

/// <summary>What the home scene's board snapshot tells other players about this one.</summary>
public sealed class BoardSnapshotSceneTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public async Task The_snapshot_carries_the_equipped_artifacts_the_vip_end_and_the_hero_before_any_run_chose_one()
    {
        GameData.Clear();
        GameSceneTestSetup.PastTheFirstStart();
        var world = _setup.StartGame(7, ServiceSettings.FromValues(new Dictionary<string, string>()));
        _setup.WaitForHome();
        var snapshot = GameSceneTestSetup.Find<PlayerDetailPopup>(world).playerDetailManager!;
        var artifacts = snapshot.artifactManager!.artifacts;
        // FindIndex gives -1 when no artifact has the type, and the loop below skips those.
        var s = Array.FindIndex(artifacts, a => a.Type == Artifact.ArtifactType.S);
        var ss = Array.FindIndex(artifacts, a => a.Type == Artifact.ArtifactType.SS);
        var normal = Array.FindIndex(artifacts, a => a.Type == Artifact.ArtifactType.Normal);
        foreach (var i in new[] { s, ss, normal }.Where(i => i >= 0))
        {
            artifacts[i].Unlock();
            artifacts[i].Equip();
        }

        var vipEnd = Tarnwick.Framework.Utils.TimeUtils.CurrentSeconds + 3600;
        ShopContent.For(world).RemoveAdsEndTime.Value = vipEnd;

        var data = snapshot.GetPlayerData(false);

        Assert.Equal(vipEnd, data.removeAdsEndTime);
        // An artifact's id in the snapshot is its array index as text, so index 4 becomes "4".
        // Single also fails if no S artifact was found, whereas the next check lets SS be absent.
        Assert.Equal(s.ToString(System.Globalization.CultureInfo.InvariantCulture), Assert.Single(data.playerDetail!.artifactSDetails).id);
        Assert.Equal(ss < 0 ? 0 : 1, data.playerDetail.artifactSSDetails.Count);
        Assert.False(string.IsNullOrEmpty(data.playerDetail.classId), "the hero last played stands in until a run picks one");

        // The backend's board reads the same VIP end from the snapshot the client publishes.
        var backend = GameSceneTestSetup.Find<Tarnwick.Modes.Chooser.WorldModePopup>(world).backendClient!;
        // The task is not awaited here, because frames must keep stepping while it runs. The same
        // pattern serves the publish and the read, each begun only once the one before has
        // completed.
        var login = backend.LoginAsync();
        Assert.True(_setup.Frames.StepUntil(() => login.IsCompleted, 600), "logged in");
        var published = backend.UpdatePlayerDataAsync(null);
        Assert.True(_setup.Frames.StepUntil(() => published.IsCompleted, 600), "published");
        var read = backend.services!.Backend!.GetUserDataAsync(backend.BackendPlayerId);
        Assert.True(_setup.Frames.StepUntil(() => read.IsCompleted, 600), "read back");
        // The read has already completed, so this await only takes out its result.
        var record = (await read).Value![Tarnwick.Modes.Backend.BackendController.PlayerDataKey];
        Assert.Equal(vipEnd, Tarnwick.Online.Leaderboards.PlayerMetadata.DecodeRecord(record.Value)!.removeAdsEndTime);
        world.Quit();
    }
}
