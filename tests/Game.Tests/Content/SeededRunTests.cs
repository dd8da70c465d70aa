using Tarnwick.RunScene;
using System.Numerics;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Loop;
using Stalwen.Game.Tests.Support;

namespace Stalwen.Game.Tests.Content;

/// <summary>A run played headless by auto-play is a function of its seed: the same seed plays the same run, another seed another.</summary>
public sealed class SeededRunTests
{
    /// <summary>Long enough for the first two steps of chapter 1, a level-up or two and the first pickups.</summary>
    private const int Seconds = 40;

    [Fact]
    public void The_same_seed_plays_the_same_run_to_the_last_bit_and_another_seed_plays_another()
    {
        var first = Play(5);
        var again = Play(5);
        var other = Play(6);

        Assert.Equal(first, again);
        Assert.True(first[^1].Kills > 0 && first[^1].Level > 1, $"the run fought and levelled up ({first[^1]})");
        Assert.NotEqual(first[^1].Random, other[^1].Random);
        Assert.NotEqual(first[^1].Hero, other[^1].Hero);
    }

    /// <summary>The run's state every ten seconds of a fresh player's run on <paramref name="seed"/>.</summary>
    private static List<RunState> Play(ulong seed)
    {
        using var setup = new GameSceneTestSetup();
        var world = setup.OpenRun(seed, w => RunLog.For(w).AutoPlay = true);
        var states = new List<RunState>();
        for (var s = 0; s < Seconds; s += 10)
        {
            setup.Frames.Step(60 * 10);
            states.Add(RunState.Of(world));
        }

        world.Quit();
        return states;
    }
}

/// <summary>What a run has come to: its clock and summary, the hero, the field, and the random source.</summary>
internal sealed record RunState(float Clock, int Kills, int Level, float Exp, double Gold, Vector3 Hero, float Hp, int Enemies, int Drops, (uint, uint, uint, uint) Random)
{
    public static RunState Of(World world)
    {
        var run = (RunAssets)RunLog.For(world).Current!;
        var hero = run.Hero.Value!;
        return new RunState(
            run.Clock.Value,
            run.KillCount.Value,
            hero.Level,
            hero.Exp,
            (double)run.Gold.Value,
            hero.Position,
            hero.Hp,
            run.Enemies.Count,
            run.Drops.Count,
            world.Random.State);
    }
}
