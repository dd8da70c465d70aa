/*
 * Covers the health bars that hang over units in the field, the glow announcing a ready ultimate
 * and the white screen flash. Each test takes a HudRig, adds one component to it or wires one by
 * hand, and runs time so that the component can update. Results are read from what a player would
 * see: sprite width, image alpha and whether an object is active.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Renderers;
using Stalwen.Engine.UI;
using Stalwen.Game.Tests.Skills;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Core;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;
using Tarnwick.RunScreens.Hud;
using Tarnwick.RunScreens.Hud.Bars;
using Tarnwick.RunScreens.Hud.Field;

namespace Stalwen.Game.Tests.RunScreens.Hud;

public sealed class FieldBarsAndGlowTests
{
    [Fact]
    public void A_boss_bar_in_the_field_follows_the_boss_publishes_its_hp_and_the_last_hit()
    {
        using var rig = new HudRig();
        var boss = new GameObject("boss").AddComponent<Boss>();
        boss.MaxHp = 200f;
        boss.Hp = 50f;
        var holder = new GameObject("hp_bar");
        // The bar is given no boss directly; it sits beneath one in the hierarchy. It stays
        // inactive until its fields are set.
        holder.Transform.SetParent(boss.Transform, false);
        holder.SetActive(false);
        var fill = holder.CreateChild("fill").AddComponent<SpriteRenderer>();
        fill.Size = new Vector2(2f, 0.2f);
        var bar = holder.AddComponent<BossHpBar>();
        bar.progress = fill;
        bar.currentBossHp = new FloatVariable();
        // Starts as true so that the check after Initialize proves the flag is cleared.
        bar.lastHit = new BooleanVariable { Value = true };
        bar.ticker = rig.Ticker;
        bar.tick = true;
        holder.SetActive(true);
        bar.Initialize();
        Assert.False(bar.lastHit.Value);

        rig.Run(0.05f);
        // The full width is 2 and 50 of 200 health is a quarter, hence 0.5. The published value is
        // the raw health, not the share.
        Assert.Equal((0.5f, 50f, false), (fill.Size.X, bar.currentBossHp.Value, bar.lastHit.Value));

        boss.Hp = 400f;
        rig.Run(0.05f);
        // Health above the maximum must not stretch the bar past its full width.
        Assert.Equal(2f, fill.Size.X);

        boss.Hp = 0f;
        rig.Run(0.05f);
        Assert.Equal((0f, true), (fill.Size.X, bar.lastHit.Value));
    }

    [Fact]
    public void An_enemy_bar_with_no_damage_taker_above_it_never_changes()
    {
        using var rig = new HudRig();
        var bar = rig.Add<EnemyHpBar>();
        bar.progress = bar.GameObject.CreateChild("fill").AddComponent<SpriteRenderer>();
        bar.progress.Size = new Vector2(3f, 0.2f);
        bar.Initialize();
        rig.Run(0.1f);
        // With nothing to follow, the bar keeps the width of 3 it was given.
        Assert.Equal(3f, bar.progress.Size.X);
    }

    /// <summary>
    /// The cooldown is 100 seconds, so the fade starts at 80. At 90 it is (90 - 80) / 20 = 0.5, and
    /// past 100 it is full. The spin modes keep the glow hidden even when the ultimate is ready.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal, 50f, false, 0f)]
    [InlineData(GameMode.Normal, 90f, true, 0.5f)]
    [InlineData(GameMode.Normal, 101f, true, 1f)]
    [InlineData(GameMode.Spin, 101f, false, 0f)]
    [InlineData(GameMode.SpinEndless, 101f, false, 0f)]
    public void The_ready_glow_fades_in_over_the_last_fifth_of_the_cooldown_and_never_shows_in_the_spin_modes(GameMode mode, float waited, bool shown, float alpha)
    {
        using var rig = new HudRig();
        var ultimate = rig.Skills.Level<TimedUltimate>("ultimate");
        ultimate.cooldown = 100f;
        ultimate.Initialize();
        ultimate.Activate(new FakeHero());
        var hero = new GameObject("hero").AddComponent<Player>();
        hero.ultimate = ultimate;
        var glow = rig.Add<ScreenUltimate>();
        glow.container = new GameObject("glow").Transform;
        var edge = UiFactory.CreateImage(glow.container, "edge", new Color(1f, 1f, 1f, 0f));
        glow.glows = [edge];
        glow.player = new PlayerVariable { runtimeValue = hero };
        glow.gameMode = new IntegerVariable { Value = (int)mode };
        glow.Initialize();

        rig.Run(waited);
        Assert.Equal(shown, glow.container.GameObject.ActiveSelf);
        // Alpha is compared only while the glow shows; a hidden container makes it meaningless.
        if (shown)
        {
            Assert.Equal(alpha, edge.Color.A, 1);
        }
    }

    [Fact]
    public void A_second_flash_during_a_flash_starts_again_from_full_white_and_the_flash_ends_hidden()
    {
        using var rig = new HudRig();
        var fx = rig.Add<FlashFx>();
        fx.flash = UiFactory.CreateImage(new GameObject("canvas").Transform, "flash", Color.White);
        fx.flash.GameObject.SetActive(false);

        fx.Flash();
        rig.Run(0.15f);
        // The first flash has to be well faded here, or the jump back to full white below would
        // prove nothing.
        Assert.True(fx.flash.Color.A < 0.5f);
        fx.Flash();
        // Checked before any time passes, so the restart must set the colour at once.
        Assert.Equal(1f, fx.flash.Color.A);
        rig.Run(0.25f);
        Assert.False(fx.flash.GameObject.ActiveSelf);
    }
}
