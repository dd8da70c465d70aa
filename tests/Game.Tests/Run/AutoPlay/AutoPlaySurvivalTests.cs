/*
 * Measures whether steering keeps a hero alive longer than standing still. Survive plays one
 * seeded arena step by step, adds up contact damage itself and returns the time of death; the
 * tests compare its results across modes and repeats.
 */
using System.Numerics;
using Stalwen.Engine.Navigation;
using Stalwen.Game.Tests.Run.Enemies;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.AutoPlay;

namespace Stalwen.Game.Tests.Run.AutoPlay;

public class AutoPlaySurvivalTests
{
    private const float Limit = 60f;
    private const float ContactRange = 1f;
    private const float ContactDps = 15f;
    private const float Health = 100f;

    /// <summary>
    /// A closed 40 by 40 arena, a ring of chasers slower than the hero, and contact damage from every
    /// enemy touching the hero. Returns how long the hero lived, up to the limit.
    /// </summary>
    private static float Survive(ulong seed, bool autoPlay)
    {
        var arena = new EnemyArena(seed, area: WalkableArea.Arena(Vector2.Zero, new Vector2(40f, 40f)));
        arena.Stat.moveSpeed = 3f;
        arena.Template.agent!.Avoidance = AvoidanceQuality.Low;
        var hero = arena.Hero!;
        if (autoPlay)
        {
            var manager = new AutoPlayManager { isAutoPlay = new BooleanVariable { runtimeValue = true } };
            manager.Setup(hero);
            hero.autoPlayManager = manager;
        }

        var random = arena.World.Random;
        for (var i = 0; i < 24; i++)
        {
            var angle = random.Range(0f, MathF.Tau);
            // The ring of 9 to 16 units stays inside the walls, which are 20 from the centre, and
            // leaves the hero untouched at first.
            arena.Spawn(new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * random.Range(9f, 16f));
        }

        var taken = 0f;
        while (arena.Now < Limit)
        {
            arena.World.Step(EnemyArena.Frame);
            var touching = Tarnwick.Run.Characters.NearestEnemies.CountInRange(arena.EnemySide, hero.Transform.Position, ContactRange);
            // Damage is per second and per enemy: one enemy in constant touch kills in about 6.7
            // seconds, two in 3.3.
            taken += touching * ContactDps * EnemyArena.Frame;
            if (taken >= Health)
            {
                return arena.Now;
            }
        }

        return Limit;
    }

    [Theory]
    [InlineData(1UL)]
    [InlineData(2UL)]
    [InlineData(3UL)]
    public void A_seeded_hero_on_auto_play_outlives_one_standing_still(ulong seed)
    {
        var standing = Survive(seed, autoPlay: false);
        var steered = Survive(seed, autoPlay: true);

        // Survival is capped at 60 seconds, so this can only hold if the standing hero dies before
        // 30.
        Assert.True(steered > 2f * standing, $"standing {standing:0.00} s, steered {steered:0.00} s");
    }

    [Fact]
    public void The_same_seed_steers_the_same_way()
    {
        // Exact equality is fair, as the time depends only on how many equal frames were stepped.
        Assert.Equal(Survive(4, autoPlay: true), Survive(4, autoPlay: true));
    }
}
