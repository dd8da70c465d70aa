/*
 * Checks a squad hero's HP, damage, stun, death, revive, HP bar and use of its stat model. Each
 * test builds a Rig, which puts a hero on a game object, wires it to a model, a lose event and
 * perhaps a bar, and initializes it. The tests then call the hero directly and read its state
 * back. Game time moves only through Rig.Play, so a test without that call expects the effect
 * within the call it makes.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Graphics;
using Stalwen.Game.Tests.Run.Players;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Events;
using Tarnwick.Modes.DreamRealmMode.Heroes;
using Tarnwick.Modes.DreamRealmMode.Heroes.States;
using Tarnwick.Modes.DreamRealmMode.UI;
using Tarnwick.Run.Players;

namespace Stalwen.Game.Tests.Modes.DreamRealmMode;

public sealed class SquadHeroTests
{
    [Fact]
    public void A_fresh_hero_starts_at_full_HP_with_the_stat_models_modifiers()
    {
        // The modifier is in the model before the hero is initialized, so the maximum is 100 + 50
        // and the starting HP follows that sum, not the base value.
        var rig = new Rig(100f, block => block.maxHp.combatModifiers.Add(new StatModifier { modifyOperator = StatModifyOperator.Add, modifyValue = 50f }));

        Assert.Equal(150f, rig.Hero.MaxHp);
        Assert.Equal(150f, rig.Hero.Hp);
        Assert.IsType<HeroIdleState>(rig.Hero.StateMachine!.CurrentState);
    }

    [Fact]
    public void A_rising_maximum_keeps_the_HP_fraction()
    {
        var rig = new Rig(100f);
        rig.Hero.Hp = 80f;

        // The buff goes to the hero's own stats. HP was 80 of 100, a fraction of 0.8, and 0.8 of
        // the new maximum of 150 is 120.
        rig.Hero.HeroStats!.maxHp.AddCombat(new StatModifier { modifyOperator = StatModifyOperator.Add, modifyValue = 50f });

        Assert.Equal(120f, rig.Hero.Hp, 3);
    }

    /// <summary>
    /// Seven percent is taken of the maximum: 70 of 1000 in the first row. In the second, 70 would
    /// kill a hero at 50 HP, so blood lust cuts the hit to 49 and leaves 1; seven percent of the
    /// current HP would have been 3.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 1000f, 70f)]
    [InlineData(1f, 50f, 49f)]
    public void A_world_boss_hit_takes_seven_percent_and_blood_lust_always_leaves_one_HP(float bloodLust, float hp, float taken)
    {
        var rig = new Rig(1000f, block => block.bloodLust.initialValue = bloodLust);
        rig.Hero.Hp = hp;

        Assert.Equal(taken, rig.Hero.EvaluateDamage(new DamageData { type = DamageType.WorldBoss }), 3);
    }

    [Fact]
    public void A_stunned_hero_goes_to_the_stun_state_and_back_when_it_ends()
    {
        var rig = new Rig(100f);
        rig.Hero.DoStun(0f, 0.3f);

        // One step of 0.1 s falls inside the 0.3 s stun. The later 0.5 s brings the total to 0.6
        // s, past its end.
        rig.Play(0.1f);
        Assert.IsType<HeroStunState>(rig.Hero.StateMachine!.CurrentState);

        rig.Play(0.5f);
        Assert.IsType<HeroIdleState>(rig.Hero.StateMachine!.CurrentState);
    }

    /// <summary>
    /// A revive stat of 0.4 does not count as a revive, so the loss is raised; 1.5 holds back the
    /// loss. The hero is dead in both rows, because coming back waits for DoRevive.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(1.5f, 0)]
    public void A_hero_at_0_HP_dies_and_the_squad_loses_it_only_without_a_revive(float revive, int losses)
    {
        var rig = new Rig(100f, block => block.revive.initialValue = revive);
        var lost = Count.On(rig.Lose);

        rig.Hero.TakeDamage(new DamageData { physicDamage = 1000f, ignoreDefence = true });

        Assert.False(rig.Hero.Alive);
        Assert.IsType<HeroDeadState>(rig.Hero.StateMachine!.CurrentState);
        Assert.Equal(losses, lost.Raised);
    }

    [Fact]
    public void A_revive_restores_full_HP_and_a_shield_and_an_ended_game_ignores_hits()
    {
        var rig = new Rig(100f, block => block.revive.initialValue = 1f);
        rig.Hero.TakeDamage(new DamageData { physicDamage = 1000f, ignoreDefence = true });

        rig.Hero.DoRevive();
        Assert.True(rig.Hero.Alive);
        Assert.Equal(100f, rig.Hero.Hp);
        Assert.True(rig.Hero.IsInvincible);
        Assert.IsType<HeroIdleState>(rig.Hero.StateMachine!.CurrentState);

        rig.Hero.OnLose();
        // Clearing the shield left by the revive makes the last hit test the ended game alone;
        // otherwise invincibility could also explain the untouched 100 HP.
        rig.Hero.InvincibleDuration = 0f;
        rig.Hero.TakeDamage(new DamageData { physicDamage = 30f, ignoreDefence = true });
        Assert.Equal(100f, rig.Hero.Hp);
    }

    [Fact]
    public void The_bar_reads_the_maximum_when_bound_so_half_the_HP_fills_half()
    {
        var rig = new Rig(200f, withBar: true);

        rig.Hero.Hp = 100f;
        Assert.Equal(0.5f, rig.Bar!.Fill, 3);

        // The maximum becomes 400 and HP keeps its half, 200. A bar still dividing by the old 200
        // would read 1 instead of 0.5.
        rig.Hero.HeroStats!.maxHp.AddCombat(new StatModifier { modifyOperator = StatModifyOperator.Add, modifyValue = 200f });
        Assert.Equal(200f, rig.Hero.Hp, 3);
        Assert.Equal(0.5f, rig.Bar.Fill, 3);
    }

    [Fact]
    public void Two_heroes_on_one_stat_model_keep_their_own_modifiers()
    {
        var model = new PlayerStat();
        model.maxHp.initialValue = 100f;
        var first = new Rig(model);
        var second = new Rig(model);
        var buff = new StatModifier { modifyOperator = StatModifyOperator.Add, modifyValue = 100f };
        first.Hero.HeroStats!.maxHp.AddCombat(buff);

        // Resetting the second hero rereads the shared model. If the first hero's buff had leaked
        // into that model, the second maximum would come out as 200.
        second.Hero.ResetStats();

        Assert.Equal(200f, first.Hero.MaxHp);
        Assert.Equal(100f, second.Hero.MaxHp);
        Assert.Empty(model.maxHp.combatModifiers);
    }

    private sealed class Rig
    {
        /// <summary>
        /// Model runs before the chained constructor body, so whatever configure changes is in
        /// place when the hero first reads its stats.
        /// </summary>
        public Rig(float maxHp, Action<PlayerStat>? configure = null, bool withBar = false)
            : this(Model(maxHp, configure), withBar)
        {
        }

        public Rig(PlayerStat model, bool withBar = false)
        {
            World = new World(5);
            var o = new GameObject("squad-hero");
            // The object stays inactive until the model, the lose event and the bar are assigned,
            // so the hero is not activated or initialized half wired.
            o.SetActive(false);
            Hero = o.AddComponent<Hero>();
            Hero.statModel = model;
            Hero.loseEvent = Lose;
            if (withBar)
            {
                var canvas = UiFactory.CreateCanvas("Bars", 1);
                var image = UiFactory.CreateImage(canvas.Transform, "Hp", Stalwen.Engine.Rendering.Color.White);
                image.Type = ImageType.Filled;
                Bar = image.GameObject.AddComponent<HeroStatBar>();
                Bar.hpBar = image;
                Hero.statBar = Bar;
            }

            o.SetActive(true);
            Hero.Initialize();
        }

        public World World { get; }

        public Hero Hero { get; }

        public HeroStatBar? Bar { get; }

        public Event Lose { get; } = new();

        public void Play(float seconds, float step = 0.1f)
        {
            // The small margin absorbs float drift in t, which could otherwise land just under the
            // target and add a step. Play(0.5f) takes five steps of 0.1.
            for (var t = 0f; t < seconds - 1e-4f; t += step)
            {
                World.Step(step);
                Hero.Tick();
            }
        }

        private static PlayerStat Model(float maxHp, Action<PlayerStat>? configure)
        {
            var model = new PlayerStat();
            model.maxHp.initialValue = maxHp;
            configure?.Invoke(model);
            return model;
        }
    }
}
