using System.Numerics;
using Tarnwick.Framework.FiniteStateMachine;
using Tarnwick.Run.Enemies.States;

namespace Stalwen.Game.Tests.Run.Enemies;

/// <summary>
/// A chasing enemy runs its move state's frame itself, past its machine; these follow it out of the
/// chase and back, and check that the shortcut never runs for a machine that is not in the chase.
/// </summary>
public class EnemyChaseTests
{
    [Fact]
    public void A_chaser_stunned_leaves_the_chase_through_its_states_and_comes_back_to_it_when_the_stun_ends()
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(10f, 0f, 0f));
        arena.Run(0.25f);
        Assert.IsType<EnemyMoveState>(enemy.StateMachine!.CurrentState);

        enemy.DoStun(0f, 0.5f);
        arena.World.Step(EnemyArena.Frame);
        Assert.IsType<EnemyStunState>(enemy.StateMachine.CurrentState);
        Assert.False(enemy.HurtBoxAllowed);
        var stunnedAt = enemy.Transform.Position;
        arena.Run(0.25f);
        Assert.Equal(stunnedAt, enemy.Transform.Position);

        // The stun's end goes through its exit (the hurt box allowed again) and the idle state.
        arena.Run(0.3f);
        Assert.IsType<EnemyMoveState>(enemy.StateMachine.CurrentState);
        Assert.True(enemy.HurtBoxAllowed);
        var chasingAt = enemy.Transform.Position.X;
        arena.Run(0.25f);
        Assert.True(enemy.Transform.Position.X < chasingAt - 0.5f, $"{enemy.Transform.Position.X} against {chasingAt}");
    }

    [Fact]
    public void A_machine_put_in_place_of_the_enemys_own_runs_instead_of_the_chase()
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(10f, 0f, 0f));
        arena.Run(0.25f);
        var own = enemy.StateMachine!;
        Assert.IsType<EnemyMoveState>(own.CurrentState);

        var other = new StateMachine();
        var probe = new CountingState();
        other.InitStates([probe]);
        other.ChangeState<CountingState>();
        enemy.StateMachine = other;
        enemy.agent!.Velocity = Vector3.Zero;
        var at = enemy.Transform.Position;
        arena.Run(0.25f);

        Assert.True(probe.Ticks > 0);
        Assert.Equal(at, enemy.Transform.Position);
        Assert.Equal(Vector3.Zero, enemy.agent.Velocity);

        // Given back its own machine, still in its move state, it chases again.
        enemy.StateMachine = own;
        arena.Run(0.25f);
        Assert.True(enemy.Transform.Position.X < at.X - 0.5f);
    }

    [Fact]
    public void An_enemy_returned_to_the_pool_while_chasing_starts_its_next_life_idle_and_chases_from_there()
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(10f, 0f, 0f));
        arena.Run(0.25f);
        Assert.IsType<EnemyMoveState>(enemy.StateMachine!.CurrentState);

        enemy.DoDestroy();
        arena.World.Step(EnemyArena.Frame);
        var again = arena.Spawn(new Vector3(-10f, 0f, 0f));
        Assert.Same(enemy, again);
        Assert.IsType<EnemyIdleState>(again.StateMachine!.CurrentState);

        arena.World.Step(EnemyArena.Frame);
        Assert.IsType<EnemyMoveState>(again.StateMachine.CurrentState);
        arena.Run(0.25f);
        Assert.True(again.Transform.Position.X > -9.5f, $"{again.Transform.Position.X}");
    }

    private sealed class CountingState : State
    {
        public int Ticks { get; private set; }

        protected override void OnStateUpdate() => Ticks++;
    }
}
