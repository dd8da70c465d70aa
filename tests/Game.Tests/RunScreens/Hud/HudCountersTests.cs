/*
 * Covers the HUD's readouts: the run clock, boss icon spacing, the boss health bar, the boss
 * warning, skill cooldown labels and frames, and the auto-pick countdown. Pure formatting and
 * layout rules are called directly as static methods with tables of values. Parts that change over
 * time are added to a HudRig, given their variables and texts by hand, and run for short spans
 * between checks.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Core;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.AutoPlay;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScreens.Hud;
using Tarnwick.RunScreens.Hud.Bars;
using Tarnwick.RunScreens.Hud.Boss;
using Tarnwick.RunScreens.Hud.Buttons;
using Tarnwick.RunScreens.Hud.Timers;

namespace Stalwen.Game.Tests.RunScreens.Hud;

public class HudCountersTests
{
    /// <summary>
    /// The limit is 60 seconds. Tournament at 15 shows 60 - 15 = 45, and at 90 it stops at zero
    /// instead of going negative. Normal and Challenge count up and pass the limit, so 75 reads
    /// 01:15.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal, 75f, "01:15")]
    [InlineData(GameMode.Challenge, 75f, "01:15")]
    [InlineData(GameMode.Tournament, 15f, "00:45")]
    [InlineData(GameMode.Endless, 30f, "00:30")]
    [InlineData(GameMode.WorldBoss, 59f, "00:01")]
    [InlineData(GameMode.Tournament, 90f, "00:00")]
    public void The_clock_counts_down_the_combat_time_in_the_timed_modes_and_up_in_the_others(GameMode mode, float played, string shown)
    {
        using var rig = new HudRig();
        var timer = rig.Add<TimerUI>();
        var modeVariable = new IntegerVariable();
        modeVariable.WriteMode(mode);
        timer.gameMode = modeVariable;
        timer.gameTime = new FloatVariable { runtimeValue = played };
        timer.maxTimeCombat = new FloatVariable { runtimeValue = 60f };
        timer.text = UiFactory.CreateText(new GameObject("canvas").Transform, "t", string.Empty);

        // The text is written on update, so a little time has to pass before it is read.
        rig.Run(0.05f);

        Assert.Equal(shown, timer.text.Value);
    }

    /// <summary>
    /// Zero bosses get the same spacing as one, and five the same as three, so counts beyond the
    /// distinct cases still give a usable value.
    /// </summary>
    [Theory]
    [InlineData(0, 395f)]
    [InlineData(1, 395f)]
    [InlineData(2, 161f)]
    [InlineData(3, 81f)]
    [InlineData(5, 81f)]
    public void Boss_icons_are_spread_by_the_number_of_boss_steps_and_none_or_many_never_fail(int bosses, float spacing)
    {
        Assert.Equal(spacing, GameProgressBar.SpacingFor(bosses));
    }

    [Fact]
    public void The_boss_bar_freezes_at_the_last_hit_until_the_next_fight_and_names_only_a_boss_that_may_be_named()
    {
        using var rig = new HudRig();
        var boss = new GameObject("boss").AddComponent<Boss>();
        boss.MaxHp = 100f;
        boss.Hp = 40f;
        boss.Alive = true;
        boss.title = "Moss Golem";
        var bar = rig.Add<BossHpBarUI>();
        bar.boss = new DamageTakerVariable { runtimeValue = boss };
        bar.bossHp = new FloatVariable();
        bar.lastHit = new BooleanVariable();
        var canvas = new GameObject("canvas").Transform;
        bar.visual = UiFactory.CreateRect(canvas, "visual");
        bar.progress = UiFactory.CreateImage(canvas, "fill", Stalwen.Engine.Rendering.Color.White);
        bar.textTitle = UiFactory.CreateText(canvas, "title", string.Empty);
        bar.Initialize();
        // Initialising hides the bar until a fight begins.
        Assert.False(bar.visual.GameObject.ActiveSelf);

        bar.OnBossFightBegin();
        rig.Run(0.05f);
        // The fill is a share, 40 / 100 = 0.4, while bossHp carries the raw health.
        Assert.Equal((true, "Moss Golem", 0.4f, 40f), (bar.textTitle.GameObject.ActiveSelf, bar.textTitle.Value, bar.progress.FillAmount, bar.bossHp.Value));

        boss.Hp = 0f;
        rig.Run(0.05f);
        Assert.True(bar.lastHit.Value);
        // Health rises again after the last hit, yet the bar and the published value must stay at
        // zero.
        boss.Hp = 70f;
        rig.Run(0.05f);
        Assert.Equal((0f, 0f), (bar.progress.FillAmount, bar.bossHp.Value));

        boss.CanShowTitle = false;
        // A new fight lifts the freeze and clears the last-hit flag, so the bar reads 70 / 100 =
        // 0.7. The title stays hidden because the boss now forbids it.
        bar.OnBossFightBegin();
        rig.Run(0.05f);
        Assert.False(bar.lastHit.Value);
        Assert.False(bar.textTitle.GameObject.ActiveSelf);
        Assert.Equal(0.7f, bar.progress.FillAmount, 3);

        // Once the boss is no longer alive the whole bar goes, even though its health is still
        // above zero.
        boss.Alive = false;
        rig.Run(0.05f);
        Assert.False(bar.visual.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_second_warning_restarts_the_five_seconds_rather_than_being_cut_short_by_the_first()
    {
        using var rig = new HudRig();
        var warning = rig.Add<BossIncoming>();
        warning.container = new GameObject("banner");
        warning.Initialize();

        warning.OnShow();
        rig.Run(3f);
        warning.OnShow();
        // Six seconds after the first warning, whose own end at five must have been cancelled.
        rig.Run(3f);
        Assert.True(warning.Showing, "the second warning still shows past the first one's five seconds");
        // Now 5.2 seconds after the second warning, just past its full time.
        rig.Run(2.2f);
        Assert.False(warning.Showing);
    }

    /// <summary>
    /// The number of decimals is chosen before rounding, so 9.996 counts as below ten and reads
    /// 10.00s, while 10 itself reads 10.0s. Zero, negative and in-use timers give empty text.
    /// </summary>
    [Theory]
    [InlineData(12.34f, false, "12.3s")]
    [InlineData(3.456f, false, "3.46s")]
    [InlineData(10f, false, "10.0s")]
    [InlineData(0f, false, "")]
    [InlineData(-1f, false, "")]
    [InlineData(5f, true, "")]
    [InlineData(9.996f, false, "10.00s")]
    [InlineData(54.3f, false, "54.3s")]
    public void Cooldown_timers_show_one_decimal_from_ten_seconds_two_below_and_nothing_when_ready_or_in_use(float remain, bool inUse, string text)
    {
        Assert.Equal(text, UITimerCooldownSkill.Format(remain, inUse));
        // The timers redraw every frame from kept texts, the same as a fresh one.
        Assert.Equal(text, UITimerCooldownSkill.Label(remain, inUse));
        // Getting the same object twice proves that the label is kept and not formatted again on
        // each redraw.
        Assert.Same(UITimerCooldownSkill.Label(remain, inUse), UITimerCooldownSkill.Label(remain, inUse));
    }

    /// <summary>
    /// A combined group wins over an evolution, as the third case shows with both present.
    /// </summary>
    [Theory]
    [InlineData(Tarnwick.Skills.Core.SkillType.ActivePhysic, false, "normal")]
    [InlineData(Tarnwick.Skills.Core.SkillType.ActiveMagic, true, "evolved")]
    [InlineData(Tarnwick.Skills.Core.SkillType.Combined, true, "duo")]
    [InlineData(Tarnwick.Skills.Core.SkillType.Combined, false, "duo")]
    public void A_timer_is_framed_as_duo_for_a_combined_group_evolved_for_an_evolution_and_plain_otherwise(Tarnwick.Skills.Core.SkillType type, bool evolution, string frame)
    {
        var group = new Tarnwick.Skills.Core.SkillGroup { id = "g", type = type };
        // A level counts as an evolution when it has a conditionalEvo group, so null stands for a
        // plain one.
        var level = new Stalwen.Game.Tests.Skills.TimedCooldownSkill { conditionalEvo = evolution ? new Tarnwick.Skills.Core.SkillGroup { id = "passive" } : null };
        // The pictures differ only in name, so the check below compares object identity to tell
        // which was chosen.
        var frames = new[] { "normal", "evolved", "duo" }.ToDictionary(n => n, n => (Stalwen.Engine.Assets.IAsset)new Stalwen.Engine.Rendering.Pictures.Picture(n, 8, 8, Stalwen.Engine.Rendering.Pictures.PictureLayer.Whole(Stalwen.Engine.Rendering.Pictures.PictureShape.Ellipse, Stalwen.Engine.Rendering.Color.White)));

        var shown = UITimerCooldownSkill.FrameFor(group, level, frames["normal"], frames["evolved"], frames["duo"]);

        Assert.Same(frames[frame], shown);
    }

    /// <summary>
    /// 2.25 reads 2.2 and not 2.3, zero is shown without a decimal, and time below zero is held at
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(2.25f, "(2.2s)")]
    [InlineData(0f, "(0s)")]
    [InlineData(-0.4f, "(0s)")]
    public void The_auto_pick_countdown_never_shows_a_negative_number(float left, string text)
    {
        Assert.Equal(text, AutoPlayTickbox.Format(left));
    }
}
