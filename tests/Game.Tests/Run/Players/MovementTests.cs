/*
 * Checks where a hero's direction comes from and how it becomes movement. The auto-play test uses
 * a stub that always steers the same way and calls `UpdateDirection` directly. The joystick test
 * plays whole frames, so that the input passes through the state machine to the navigation agent
 * and on to the hero's position.
 */
using System.Numerics;
using Stalwen.Engine.Navigation;
using Tarnwick.Framework.Inputs;
using Tarnwick.Run.Players;
using Tarnwick.Run.Players.States;

namespace Stalwen.Game.Tests.Run.Players;

public class MovementTests
{
    /// <summary>
    /// Steers along negative X with fixed thresholds; only the on/off switch can change during a
    /// test.
    /// </summary>
    private sealed class Steering : IHeroAutoPlay
    {
        public bool IsAutoPlay { get; set; } = true;

        public float NumOfUltimateTriggerdEnemies => 3f;

        public float UltimateCheckingRadius => 10f;

        public float HpRatioTriggerUltimate => 0.5f;

        public Vector3 GetAutoPlayDirection() => new(-1f, 0f, 0f);
    }

    [Fact]
    public void Auto_play_steers_while_on_and_fires_the_ultimate_at_low_HP_or_in_a_boss_fight()
    {
        var steering = new Steering();
        var rig = new HeroRig(configure: h => h.autoPlayManager = steering);
        rig.Hero.UpdateDirection();
        Assert.Equal(new Vector3(-1f, 0f, 0f), rig.Hero.Direction);
        Assert.False(rig.Hero.CanAutoUseUltimate);

        // A boss fight is enough even at full HP. The flag is cleared again so that the next check
        // depends on HP alone: 500 of 1,000 is exactly the 0.5 threshold, which therefore counts
        // as low.
        rig.Hero.IsInBossFight = true;
        Assert.True(rig.Hero.CanAutoUseUltimate);
        rig.Hero.IsInBossFight = false;
        rig.Hero.Hp = 500f;
        Assert.True(rig.Hero.CanAutoUseUltimate);

        steering.IsAutoPlay = false;
        rig.Hero.UpdateDirection();
        Assert.Equal(Vector3.Zero, rig.Hero.Direction);
    }

    [Fact]
    public void The_joystick_walks_the_hero_at_its_speed_halved_while_slowed_and_letting_go_stops_it()
    {
        var joystick = new InputHandlerData();
        var input = new InputHandlerDataVariable();
        input.Value = joystick;
        NavAgent? agent = null;
        var rig = new HeroRig(configure: h =>
        {
            // The walkable area is static and is set here, after the rig has made its world and
            // before the hero becomes active.
            Navigation.Area = WalkableArea.OpenField(50f);
            agent = h.GameObject.AddComponent<NavAgent>();
            h.agent = agent;
            h.input = input;
            h.stat.moveSpeed.initialValue = 4f;
        });

        // The input has length 2, yet the speed stays at 4, so only its direction counts. Joystick
        // Y becomes world Z.
        joystick.Direction = new Vector2(0f, 2f);
        rig.Play(0.1f);
        rig.Play(0.1f);
        Assert.IsType<PlayerMoveState>(rig.Hero.StateMachine!.CurrentState);
        Assert.Equal(new Vector3(0f, 0f, 4f), agent!.Velocity);

        rig.Hero.DoSlow(1f);
        rig.Play(0.1f);
        Assert.Equal(new Vector3(0f, 0f, 2f), agent.Velocity);

        joystick.Direction = Vector2.Zero;
        rig.Play(0.1f);
        Assert.IsType<PlayerIdleState>(rig.Hero.StateMachine.CurrentState);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        // A single frame at speed 4 covers 0.4, so this shows that the agent really moved the
        // hero.
        Assert.True(rig.Hero.Transform.Position.Z > 0.3f);
    }
}
