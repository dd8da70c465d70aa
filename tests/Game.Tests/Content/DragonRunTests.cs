/*
 * Checks two dragon skills on a knight in a running game scene. Both tests go through OpenKnight,
 * then activate the first level of a skill group straight from the board, without the level-up
 * choice. The drum test compares attack before and after health changes, while the claw test steps
 * frame by frame and measures the live claws against their fire streak.
 */
using System.Numerics;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Skills;
using Stalwen.Game.Tests.Support;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Run.Players;
using Tarnwick.RunScene;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.HeroSkills.Dragons;

namespace Stalwen.Game.Tests.Content;

/// <summary>The knight's dragon skills inside a real run: the war drum's full-health bonus and the claws' dragon fire.</summary>
public sealed class DragonRunTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    /// <summary>
    /// The hero key must be stored before OpenRun, which builds the run for the selected hero. The
    /// 30 frames give the hero time to appear before it is read from the run.
    /// </summary>
    private (Player Hero, SkillManager Board) OpenKnight()
    {
        GameData.Set(GameSceneBuilder.SelectedHeroKey, "knight");
        GameSceneTestSetup.AnnouncedSkillsOf();
        var world = _setup.OpenRun(7);
        _setup.Frames.Step(30);
        var hero = (Player)((RunAssets)RunLog.For(world).Current!).Hero.Value!;
        return (hero, (SkillManager)hero.skillManager!);
    }

    [Fact]
    public void The_war_drum_s_bonus_holds_at_full_health_goes_with_a_blow_and_comes_back_once_with_full_health()
    {
        var (hero, board) = OpenKnight();
        var bonus = ((DrumLevel)DragonAndSpiritTable.Drum.Levels[0]).FullHpDamage;
        // Health is filled first, so plain is the attack at full health without the drum and any
        // rise after activation is the drum's.
        hero.Hp = hero.MaxHp;
        var plain = hero.PhysicDamage;

        board.AllGroups.Single(g => g.id == DragonAndSpiritTable.WarDrum).skills[0].Activate(hero);
        Assert.Equal(plain * bonus, hero.PhysicDamage, 3);

        hero.TakeDamage(new DamageData { physicDamage = 1f, ignoreDefence = true });
        Assert.True(hero.Hp < hero.MaxHp, "the blow did not land");
        Assert.Equal(plain, hero.PhysicDamage, 3);

        hero.Heal(hero.MaxHp, false);
        // The second heal finds health already full, so a bonus added on each heal would show here
        // as plain * bonus * bonus.
        hero.Heal(hero.MaxHp, false);
        Assert.Equal(plain * bonus, hero.PhysicDamage, 3);
    }

    [Fact]
    public void Each_dragon_claw_carries_its_fire_at_the_head_of_a_streak_laid_behind_it_as_it_sweeps()
    {
        var (hero, board) = OpenKnight();
        board.AllGroups.Single(g => g.id == DragonAndSpiritTable.DragonClaw).skills[0].Activate(hero);

        var seen = 0;
        // Stops after 30 measured claws or 900 frames, whichever comes first.
        for (var i = 0; i < 60 * 15 && seen < 30; i++)
        {
            _setup.Frames.Step(1);
            foreach (var claw in _setup.World.Scenes.ActiveScene.RootObjects.Where(o => o.ActiveInHierarchy).Select(o => o.GetComponent<DragonClaw>()).OfType<DragonClaw>())
            {
                var fx = claw.GetComponentInChildren<DragonFx>()!;
                var line = fx.Line!;

                // A claw sent out this very frame is laid from the next one on.
                if (line.PositionCount == 0)
                {
                    continue;
                }

                Assert.True(fx.dragonFireFx!.ActiveInHierarchy, "the dragon fire is hidden while the claw sweeps");
                Assert.True(Vector3.Distance(claw.Transform.Position, line.GetPosition(0)) < 0.001f, "the streak does not start at the claw");
                Assert.True(Vector3.Distance(line.GetPosition(0), fx.dragonFireFx.Transform.Position) < 0.001f, "the fire is not at the streak's head");
                // Point 0 is the head and point 1 lies behind it, so this vector must be as long
                // as the trail and have a negative dot product with the claw's forward direction.
                var back = line.GetPosition(1) - line.GetPosition(0);
                Assert.Equal(fx.trail, back.Length(), 3);
                Assert.True(Vector3.Dot(back, claw.Transform.Forward) < 0f, "the streak is not behind the claw");
                seen++;
            }
        }

        // Without this check the test would pass when no claw ever appeared, since the loop would
        // assert nothing.
        Assert.True(seen > 0, "no claw swept in the run");
    }
}
