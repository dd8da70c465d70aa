/*
 * Plays a first start from the launcher into the intro battle with no input and follows it by
 * polling conditions under time limits. The first test goes through film, fight, reward and first
 * run, then starts a second world on the same saved data to see the intro skipped. The second one
 * samples spawn places while the battle runs and holds them against the camera's field. Consent
 * must be stored before the scenes start, as nobody is there to give it.
 */
using Stalwen.Content.Scenes;
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Game.Tests.Support;
using Tarnwick.CutScene;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Heroes.Rewards;
using Xunit.Abstractions;

namespace Stalwen.Game.Tests.CutScene;

/// <summary>The intro's scripted battle as a first start plays it, headless and with nobody at the screen.</summary>
public sealed class IntroBattleTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();
    private readonly ITestOutputHelper _output;

    public IntroBattleTests(ITestOutputHelper output)
    {
        _output = output;
    }

    public void Dispose()
    {
        _setup.Dispose();
    }

    [Fact]
    public void A_first_start_plays_the_battle_after_the_opening_film_wins_it_rewards_it_once_and_leads_into_the_first_run_and_the_next_start_skips_it()
    {
        using var log = new LogRecorder();
        var world = new World(7);
        var host = new HeadlessHost(world);
        GameData.Set(Tarnwick.Framework.Core.FirstSceneLauncher.Launcher.IsUserAgreePrivacyKey, true);
        GameScenes.Start(world);
        Assert.True(host.RunUntil(() => Active(world) == SceneNames.CutScene, 60 * 5), "the first start plays the intro");
        var popup = Find<CutSceneProgressPopup>(world);
        var director = Find<CutSceneSpawner>(world);

        // The film's screen has to be up first, otherwise the check that the battle has not begun
        // would say nothing about waiting for it.
        Assert.True(host.RunUntil(() => popup.screen1!.ActiveSelf, 60 * 3));
        Assert.False(director.Begun, "the battle waits for the opening film");
        var begin = Seconds(host, () => director.Begun, 30f);
        Assert.False(popup.screen1!.ActiveSelf);
        Assert.NotNull(director.Hero);

        // The hero came in with every bonus pointed at its stats: none went in pointing nowhere.
        Assert.DoesNotContain(log.Lines, line => line.Item2.StartsWith("Stat modifier has no stat", StringComparison.Ordinal));

        var mostFoes = 0;
        // The condition is polled as the host runs, so it also serves to record the highest number
        // in the collection before the boss comes.
        var bossCame = Seconds(host, () =>
        {
            mostFoes = Math.Max(mostFoes, director.collection!.Count);
            return director.Boss != null;
        }, 60f);
        Assert.True(mostFoes >= 5, $"foes came before the boss (at most {mostFoes} at once)");
        Assert.True(director.Supporters.Count == 0, "the support heroes come later in the fight");

        var fight = Seconds(host, () => director.won, 120f);
        Assert.Equal(2, director.Supporters.Count);
        Assert.True(director.Hero!.Alive, "the hero won standing");
        var gold = director.winReward!.gold!;
        // The amount is copied, because the variable itself is read again after the second win
        // event.
        var granted = (double)gold.Value;
        Assert.Equal(IntroBattleGold, granted);
        Assert.True(RewardConfig.WasGranted(CutSceneSpawner.RewardPlacement));
        // Raises the win again by hand: the reward is already marked as granted, so the gold must
        // not grow.
        director.winEvent!.Raise();
        Assert.Equal(granted, (double)gold.Value);

        var panel = Seconds(host, () => popup.winPopup!.ActiveSelf, 10f);
        var run = Seconds(host, () => Active(world) == SceneNames.Game, 60f);
        _output.WriteLine($"battle began {begin:0.0} s in, boss after {bossCame:0.0} s, won after {fight:0.0} s more, panel {panel:0.0} s, the first run {run:0.0} s later");
        // A fresh variable with the same id has only the stored value to go by, so this shows that
        // the gold was saved and not merely held in memory.
        Assert.Equal(granted, (double)new Tarnwick.Framework.Variables.ShortDoubleVariable { id = "gold", isSavable = true }.Value);
        world.Quit();

        // A new world stands for the next start; what carries over is the saved game data.
        var second = new World(8);
        var scenes = new List<string>();
        // Attached before the start so that the launcher is recorded too. The full list proves the
        // intro was not even loaded in passing.
        second.Scenes.SceneLoaded += scene => scenes.Add(scene.Name);
        GameScenes.Start(second);
        Assert.True(new HeadlessHost(second).RunUntil(() => Active(second) == SceneNames.Home, 60 * 5));
        Assert.Equal([SceneNames.Launcher, SceneNames.Home], scenes);
        second.Quit();
    }

    /// <summary>The configured victory gold at a first start's progress (a quarter of it).</summary>
    private const double IntroBattleGold = 500.0;

    [Fact]
    public void The_battle_keeps_its_foes_and_dropped_swords_inside_the_field_of_its_camera()
    {
        var world = new World(7);
        var host = new HeadlessHost(world);
        GameData.Set(Tarnwick.Framework.Core.FirstSceneLauncher.Launcher.IsUserAgreePrivacyKey, true);
        GameScenes.Start(world);
        Assert.True(host.RunUntil(() => Active(world) == SceneNames.CutScene, 60 * 5), "the first start plays the intro");
        var director = Find<CutSceneSpawner>(world);
        // The camera field is read only after the battle has begun.
        Seconds(host, () => director.Begun, 30f);

        var field = director.currentCameraConfig!.Value!;
        Assert.Equal("intro_field", field.id);
        var spawned = new List<System.Numerics.Vector3>();
        Seconds(host, () =>
        {
            // A hundred draws at each poll, because the places depend on chance and on where the
            // hero stands at that moment.
            for (var i = 0; i < 100; i++)
            {
                spawned.Add(director.GetRandomPosOutside());
            }

            return director.Boss != null;
        }, 60f);
        // The field's bounds are flat, so their Y is compared with the world's Z.
        Assert.All(spawned, p => Assert.True(p.X >= field.MinSpawn.X && p.X <= field.MaxSpawn.X && p.Z >= field.MinSpawn.Y && p.Z <= field.MaxSpawn.Y, $"{p} lies in the field"));
    }

    private static string Active(World world) => world.Scenes.ActiveScene.Name;

    /// <summary>
    /// Runs until the condition holds and returns how long that took; the test fails if the limit
    /// passes first. A limit of 30 s becomes 1800 frames. Unscaled time is used, so a paused or
    /// slowed game still counts in full.
    /// </summary>
    private static float Seconds(HeadlessHost host, Func<bool> until, float limit)
    {
        var world = host.World;
        var start = world.Time.UnscaledTime;
        Assert.True(host.RunUntil(until, (int)(limit * 60f)), $"not within {limit} s");
        return world.Time.UnscaledTime - start;
    }

    private static T Find<T>(World world)
        where T : Component => GameSceneTestSetup.Find<T>(world);
}
