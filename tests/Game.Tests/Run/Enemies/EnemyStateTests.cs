/*
 * Checks the enemy's state machine and the effects that steer it: stun, knock-back, spawn,
 * animation and reuse from the pool. Some tests let the world step the enemy's own machine, which
 * turns a requested stun or knock-back into a state on the next frame. The spawn state tests build
 * a second machine by hand and enter the state themselves, so nothing but the test ticks it. The
 * animation tests also listen to the engine log through ErrorLines, to show that a missing
 * animation raises no error.
 */
using System.Numerics;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Platform;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Enemies.States;

namespace Stalwen.Game.Tests.Run.Enemies;

public class EnemyStateTests
{
    [Fact]
    public void A_stunned_enemy_knocked_back_slides_then_idles_and_goes_back_into_its_stun()
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(10f, 0f, 0f));
        // The 2 s stun outlasts the 0.25 s knock-back, so there is stun left to return to.
        enemy.DoStun(0f, 2f);
        arena.World.Step(EnemyArena.Frame);
        Assert.IsType<EnemyStunState>(enemy.StateMachine!.CurrentState);
        Assert.False(enemy.HurtBoxAllowed);

        enemy.DoKnockBack(0.25f, Vector3.UnitX);
        arena.World.Step(EnemyArena.Frame);
        Assert.IsType<EnemyKnockBackState>(enemy.StateMachine.CurrentState);
        Assert.False(enemy.HurtBoxAllowed);
        // Taken after the frame that entered the knock-back, so that frame adds nothing to the
        // measured slide.
        var start = enemy.Transform.Position.X;

        // Starts at 1 for the step above that entered the state; the loop then counts up to and
        // including the step that leaves it. The cap of 100 keeps a knock-back that never ends
        // from hanging the test.
        var frames = 1;
        for (; frames < 100 && enemy.StateMachine.CurrentState is EnemyKnockBackState; frames++)
        {
            arena.World.Step(EnemyArena.Frame);
        }

        Assert.Equal(0.25f, frames * EnemyArena.Frame, 1e-4f);

        // 20 units a second for the knock-back's frames, less the frame that entered it and the one that left.
        Assert.InRange(enemy.Transform.Position.X - start, 20f * (0.25f - (3f * EnemyArena.Frame)), 20f * 0.25f);
        // Idle lasts a single frame between knock-back and stun, and the hurt box is allowed again
        // for that frame.
        Assert.IsType<EnemyIdleState>(enemy.StateMachine.CurrentState);
        Assert.True(enemy.HurtBoxAllowed);

        arena.World.Step(EnemyArena.Frame);
        Assert.IsType<EnemyStunState>(enemy.StateMachine.CurrentState);
    }

    [Theory]
    [InlineData(EnemyType.Normal, 0f, true)]
    [InlineData(EnemyType.MiniBoss, 0f, false)]
    [InlineData(EnemyType.MiniBoss, 1f, true)]
    [InlineData(EnemyType.Boss, 0f, false)]
    [InlineData(EnemyType.Boss, 1f, true)]
    public void Only_plain_enemies_are_always_stunned_elites_need_the_boss_stun_chance(EnemyType type, float stunBoss, bool stunned)
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(10f, 0f, 0f), arena.Elite(type));

        // The stun chance is only ever 0 or 1 here, so the outcome is certain whatever the random
        // source gives. For a plain enemy 0 still stuns.
        enemy.TakeDamage(new Tarnwick.Combat.Damage.DamageData { physicDamage = 1f, stunDuration = 1f, stunBoss = stunBoss });

        Assert.Equal(stunned, enemy.IsStun);
    }

    /// <summary>
    /// Only MiniBoss is halved: 1 s becomes 0.5 s, while Boss keeps the full second like Normal.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.Normal, 1f)]
    [InlineData(EnemyType.MiniBoss, 0.5f)]
    [InlineData(EnemyType.Boss, 1f)]
    public void Elites_are_knocked_back_half_as_long_boss_types_the_full_time(EnemyType type, float expected)
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(10f, 0f, 0f), arena.Elite(type));

        enemy.DoKnockBack(1f, Vector3.UnitX);

        Assert.Equal(expected, enemy.KnockBackDuration);
    }

    [Fact]
    public void A_spawn_state_hands_over_to_idle_after_the_spawn_time()
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(10f, 0f, 0f));
        enemy.spawnTime = 0.5f;
        var machine = new Tarnwick.Framework.FiniteStateMachine.StateMachine();
        // Idle has to be registered beside the spawn state, as that is the state it hands over to.
        machine.InitStates([new EnemyIdleState(enemy), new EnemySpawnState(enemy)]);
        machine.ChangeState<EnemySpawnState>();

        arena.Run(0.5f);
        // The first tick comes only after half a second of world time and still finds the spawn
        // state; one frame later the next tick leaves it. Two ticks could not add up to the spawn
        // time, so the wait follows the world's time.
        machine.Tick();
        Assert.IsType<EnemySpawnState>(machine.CurrentState);
        arena.World.Step(EnemyArena.Frame);
        machine.Tick();
        Assert.IsType<EnemyIdleState>(machine.CurrentState);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("move", "move")]
    public void A_spawn_state_plays_the_foes_own_entrance_and_none_when_it_has_none(string spawnAnim, string? played)
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(10f, 0f, 0f));
        enemy.spawnAnim = spawnAnim;
        // The skeleton's name is what the log check below searches for, so it must be one that
        // other lines would not hold.
        enemy.Skeleton!.Data = new SkeletonData { Name = "spawner", Animations = [new AnimationData("idle", 1f), new AnimationData("move", 1f)] };
        var errors = new ErrorLines();
        EngineLog.AddSink(errors);
        try
        {
            var machine = new Tarnwick.Framework.FiniteStateMachine.StateMachine();
            machine.InitStates([new EnemyIdleState(enemy), new EnemySpawnState(enemy)]);
            machine.ChangeState<EnemySpawnState>();

            // The empty name must leave track 0 without an entry, which reads as null here; "move"
            // must be the entry playing.
            Assert.Equal(played, enemy.Skeleton.State?.GetCurrent(0)?.Animation.Name);
            Assert.DoesNotContain(errors.Lines, line => line.Contains("'spawner'", StringComparison.Ordinal));
        }
        finally
        {
            // The sink is registered with the static log, so it is removed even when an assertion
            // fails; otherwise it would go on collecting during later tests.
            EngineLog.RemoveSink(errors);
        }
    }

    [Fact]
    public void A_foe_told_to_play_an_animation_it_has_none_of_keeps_its_pose_without_an_error()
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(10f, 0f, 0f));
        enemy.Skeleton!.Data = new SkeletonData { Name = "mine-like", Animations = [new AnimationData("idle", 1f), new AnimationData("move", 1f)] };
        var errors = new ErrorLines();
        EngineLog.AddSink(errors);
        try
        {
            enemy.PlayAnim("move", true);
            // Played after "move" so that there is a pose to lose: the empty name must neither
            // clear the track nor log an error.
            enemy.PlayAnim(string.Empty, false);

            Assert.Equal("move", enemy.Skeleton.State?.GetCurrent(0)?.Animation.Name);
            Assert.DoesNotContain(errors.Lines, line => line.Contains("'mine-like'", StringComparison.Ordinal));
        }
        finally
        {
            EngineLog.RemoveSink(errors);
        }
    }

    private sealed class ErrorLines : ILogSink
    {
        public List<string> Lines { get; } = [];

        public void Write(LogLevel level, string line)
        {
            // Relies on LogLevel rising with severity, so that Error and anything above it is
            // kept.
            if (level >= LogLevel.Error)
            {
                // List does not support adds from several threads at once, so writers take turns.
                lock (Lines)
                {
                    Lines.Add(line);
                }
            }
        }
    }

    [Fact]
    public void Each_copy_drives_itself_with_its_own_machine_and_a_respawn_starts_idle_in_the_same_one()
    {
        var arena = new EnemyArena();
        var right = arena.Spawn(new Vector3(10f, 0f, 0f));
        var left = arena.Spawn(new Vector3(-10f, 0f, 0f));
        // Held from the first life, to show after the respawn that the machine was kept and not
        // rebuilt.
        var machine = right.StateMachine!;

        Assert.NotSame(machine, left.StateMachine);
        Assert.Null(arena.Template.StateMachine);
        // A state changes state through the machine it points to, so one shared between copies
        // would steer the wrong enemy.
        Assert.All(machine.States, state => Assert.Same(machine, state.StateMachine));
        arena.Run(0.25f);
        Assert.IsType<EnemyMoveState>(machine.CurrentState);
        // The two stand on opposite sides of the hero, so each closing in means X falls for one
        // and rises for the other.
        Assert.True(right.Transform.Position.X < 10f);
        Assert.True(left.Transform.Position.X > -10f);

        right.TakeDamage(new DamageData { physicDamage = 1000f });
        arena.World.Step(EnemyArena.Frame);
        // The dead enemy must be parked before the next spawn, or the pool would have to hand out
        // another copy.
        Assert.True(arena.Pools.Contains(right.GameObject));
        var again = arena.Spawn(new Vector3(10f, 0f, 0f));

        Assert.Same(right, again);
        Assert.Same(machine, again.StateMachine);
        // No step has run since the respawn, so the spawn itself must have put the machine back to
        // idle.
        Assert.IsType<EnemyIdleState>(machine.CurrentState);
    }
}
