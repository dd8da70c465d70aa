/*
 * Drives a hero through death, revive, transform, knock-back and stun, and checks which state its
 * state machine is in along the way. Each test builds its own `HeroRig`, triggers an action on the
 * hero and then lets `Play` pass time in frames of 0.1 s, since timed states move on only when
 * frames run. Several tests look just before and just after a limit, so a duration is pinned to
 * within a few frames. The time scale is static, so the transform test also checks that it is back
 * at 1 afterwards.
 */
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Animation.States;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Players;
using Tarnwick.Run.Players.States;

namespace Stalwen.Game.Tests.Run.Players;

public class DeathAndTransformTests
{
    /// <summary>
    /// Deals far more than the rig's 1,000 HP and skips defence, while the rig's damage cap of 1
    /// allows a full bar to be lost. Invincibility still stops it, and several tests rely on that.
    /// </summary>
    private static void Kill(HeroRig rig) => rig.Hero.TakeDamage(new DamageData { physicDamage = 1e6f, ignoreDefence = true });

    [Fact]
    public void A_hero_with_a_revive_charge_stands_up_2_s_after_death_with_3_s_of_invincibility()
    {
        // Stats are set in the callback because the rig runs it before it activates and
        // initializes the hero.
        var rig = new HeroRig(configure: h => h.stat.revive.initialValue = 1f);
        var lost = Count.On(rig.Lose);
        Kill(rig);
        Assert.IsType<PlayerDeadState>(rig.Hero.StateMachine!.CurrentState);

        // Twenty frames bring the clock to 2 s with the hero still down; the two frames after that
        // carry it over the limit.
        rig.Play(2f);
        Assert.False(rig.Hero.Alive);

        rig.Play(0.2f);
        Assert.True(rig.Hero.Alive);
        Assert.IsType<PlayerIdleState>(rig.Hero.StateMachine.CurrentState);
        Assert.Equal(1000f, rig.Hero.Hp);
        // The revive may fall on either of the last two frames, so up to 0.2 s of the 3 s can
        // already be gone.
        Assert.InRange(rig.Hero.InvincibleDuration, 2.8f, 3f);
        Assert.Equal(0, rig.Hero.Revive);
        Assert.Equal(0, lost.Raised);

        // This hit lands during the invincibility and does nothing. After 3 s more the same hit
        // kills, and with the charge used up the lose event is raised at once, without another
        // frame.
        Kill(rig);
        Assert.True(rig.Hero.Alive);
        rig.Play(3f);
        Kill(rig);
        Assert.False(rig.Hero.Alive);
        Assert.Equal(1, lost.Raised);
    }

    [Fact]
    public void A_hero_without_a_charge_stays_dead_until_the_lose_screen_adds_one()
    {
        var rig = new HeroRig();
        Kill(rig);
        rig.Play(5f);
        Assert.False(rig.Hero.Alive);

        // The hero has been down for 5 s, longer than the 2 s revive delay, so a charge added now
        // takes effect in the next frame instead of starting a new wait.
        rig.Stat.revive.AddCombat(HeroRig.Add(rig.Stat.revive, 1f));
        rig.Play(0.1f);
        Assert.True(rig.Hero.Alive);
    }

    [Fact]
    public void A_revive_withholds_its_share_of_HP_once()
    {
        var rig = new HeroRig(configure: h => h.stat.revive.initialValue = 2f);
        // Half of the 1,000 HP is withheld, so the first revive gives 500 and the second the full
        // 1,000.
        rig.Stat.reviveOnDeathMinusHp.AddEquipment(HeroRig.Add(rig.Stat.reviveOnDeathMinusHp, 0.5f));
        Kill(rig);
        rig.Play(2.2f);
        Assert.Equal(500f, rig.Hero.Hp, 2);

        // Outlasts the 3 s of invincibility from the first revive; without this wait the second
        // kill would be ignored.
        rig.Play(3.1f);
        Kill(rig);
        rig.Play(2.2f);
        Assert.Equal(1000f, rig.Hero.Hp, 2);
    }

    [Fact]
    public void The_transform_takes_2_s_of_real_time_at_time_scale_0_and_the_hero_takes_no_hit()
    {
        var runScale = new FloatVariable { initializeValue = 1f };
        runScale.OnAfterLoad();
        var rig = new HeroRig(configure: h =>
        {
            h.stat.revive.initialValue = 1f;
            h.varTimeScale = runScale;
        });
        Kill(rig);
        rig.Play(2.2f);
        // Most of the revive's 3 s is still left, so the zero after the transform comes from the
        // transform itself and not from the time running out.
        Assert.True(rig.Hero.InvincibleDuration > 2f);

        rig.Hero.DoTransform();
        Assert.Equal(0f, Time.TimeScale);
        var clock = Time.TimeSinceStart;
        // At time scale 0 the game clock stands still, as the check on `TimeSinceStart` shows, so
        // the transform must be timed by unscaled seconds. The 1.9 s here and the 0.2 s below
        // bracket its 2 s.
        rig.Play(1.9f);
        Kill(rig);
        Assert.True(rig.Hero.Alive);
        Assert.Equal(1000f, rig.Hero.Hp);
        Assert.IsType<PlayerTransformState>(rig.Hero.StateMachine!.CurrentState);
        Assert.Equal(clock, Time.TimeSinceStart);

        rig.Play(0.2f);
        Assert.IsType<PlayerIdleState>(rig.Hero.StateMachine.CurrentState);
        Assert.True(rig.Hero.Transformed);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0f, rig.Hero.InvincibleDuration);

        rig.Hero.DoStopTransform();
        Assert.False(rig.Hero.Transformed);
    }

    [Fact]
    public void The_transform_switches_to_the_ultimate_skeleton_and_back_and_a_dead_hero_does_not_transform()
    {
        // Hangs a skeleton on its own child object under the hero, so that each can be shown or
        // hidden alone. It is called while the hero is still inactive; once the rig is ready the
        // ultimate one is already hidden.
        SkeletonAnimation Skeleton(Player h, string name)
        {
            var o = new GameObject(name);
            o.Transform.SetParent(h.Transform, false);
            return o.AddComponent<SkeletonAnimation>();
        }

        var rig = new HeroRig(configure: h =>
        {
            h.stat.revive.initialValue = 1f;
            h.animator = Skeleton(h, "normal");
            h.ultimateAnimator = Skeleton(h, "ultimate");
        });
        Assert.False(rig.Hero.ultimateAnimator!.GameObject.ActiveSelf);

        rig.Hero.DoTransform();
        rig.Play(2.1f);
        Assert.True(rig.Hero.ultimateAnimator.GameObject.ActiveSelf);
        Assert.False(rig.Hero.animator!.GameObject.ActiveSelf);
        Assert.Same(rig.Hero.ultimateAnimator, rig.Hero.Animator);

        // Switches the skeletons back within the call; no frame is needed.
        rig.Hero.OnUltimateStopUsed();
        Assert.True(rig.Hero.animator.GameObject.ActiveSelf);
        Assert.False(rig.Hero.ultimateAnimator.GameObject.ActiveSelf);

        Kill(rig);
        // The request is ignored while the hero is dead, and it does not disturb the pending
        // revive, which still comes after 2.2 s.
        rig.Hero.DoTransform();
        Assert.IsType<PlayerDeadState>(rig.Hero.StateMachine!.CurrentState);
        rig.Play(2.2f);
        Assert.True(rig.Hero.Alive);
    }

    [Fact]
    public void The_spin_transform_keeps_a_running_invincibility()
    {
        var rig = new HeroRig();
        rig.Hero.InvincibleDuration = 3f;
        rig.Hero.DoTransformSpin();
        // The transform lasts 2.1 s here, yet at most 0.2 s of the 3 s may be gone, so the
        // countdown has to stand still meanwhile.
        rig.Play(2.1f);

        Assert.IsType<PlayerIdleState>(rig.Hero.StateMachine!.CurrentState);
        Assert.InRange(rig.Hero.InvincibleDuration, 2.8f, 3f);
    }

    [Fact]
    public void A_knocked_back_and_stunned_hero_is_knocked_back_first()
    {
        var rig = new HeroRig();
        rig.Hero.DoKnockBack(0.3f, System.Numerics.Vector3.UnitX);
        // The stun is requested during the knock-back and has to be kept, not dropped. After 0.4 s
        // in all the hero is idle for a moment, and the next frame starts the stun.
        rig.Hero.DoStun(0f, 1f);
        rig.Play(0.1f);
        Assert.IsType<PlayerKnockBackState>(rig.Hero.StateMachine!.CurrentState);

        rig.Play(0.3f);
        Assert.IsType<PlayerIdleState>(rig.Hero.StateMachine.CurrentState);
        rig.Play(0.1f);
        Assert.IsType<PlayerStunState>(rig.Hero.StateMachine.CurrentState);
    }
}
