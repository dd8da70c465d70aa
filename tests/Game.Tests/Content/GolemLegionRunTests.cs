using System.Numerics;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Skills;
using Stalwen.Game.Tests.Support;
using Tarnwick.Bosses.Allies;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Players;
using Tarnwick.RunScene;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.HeroSkills.HolyCircles;
using Tarnwick.Skills.HeroSkills.Looks;

namespace Stalwen.Game.Tests.Content;

/// <summary>The golemancer's legion and holy circle inside a real run.</summary>
public sealed class GolemLegionRunTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_legion_s_golems_slam_while_the_holy_circle_heals_the_hero_and_slows_the_foes_by_the_hero_s_stats()
    {
        GameData.Set(GameSceneBuilder.SelectedHeroKey, AllyTable.HolyCircleHero);
        var world = _setup.OpenRun(7);
        _setup.Frames.Step(30);
        var hero = (Player)((RunAssets)RunLog.For(world).Current!).Hero.Value!;
        var board = (SkillManager)hero.skillManager!;
        var golems = board.AllGroups.Single(g => g.id == AllyTable.GolemSummon);
        var single = (SkillGolemSummon)golems.skills.Single(s => s.Activated);
        var legion = (GolemLegionSkill)golems.skills[AllyTable.GolemLegionLevel];
        Assert.Same(golems.skills[AllyTable.GolemLegionLevel - 1], legion.golemSummonSkill);

        // As the level-up card does: the level before goes, the legion comes.
        single.Deactivate();
        legion.Activate(hero);
        Assert.Equal(AllyTable.GolemLegion, legion.golems.Count);
        Assert.All(legion.golems, g => Assert.True(Vector3.Distance(g.Position, hero.Position) <= GolemLegionSkill.Scatter + 0.01f, "a golem rose too far from the hero"));
        Assert.All(legion.golems, g => Assert.Same(hero, g.Owner));

        // The golemancer's own stun and aura reach its golems.
        Assert.Equal((AllyTable.GolemStun, AllyTable.GolemHolyCircleDamage), (hero.GolemStun, hero.GolemHolyCircleDamage));
        Assert.All(legion.golems, g => Assert.Equal((hero.GolemStun, hero.GolemHolyCircleDamage, true), (g.GolemStun, g.GolemHolyCircleDamage, g.HurtBox!.GameObject.ActiveSelf)));

        var holy = (HolyCircleSkill)board.AllGroups.Single(g => g.id == AllyTable.HolyCircleId).skills[0];
        holy.Activate(hero);
        var circle = holy.Circle!;
        var ring = circle.GetComponentInChildren<RotationVisual>()!;
        var ringFacing = ring.Transform.Rotation;

        var heal = AllyTable.HolyCircleHeal * hero.MaxHp;
        Assert.Equal(AllyTable.HolyCircleHeal, hero.HolyCircleHeal);
        Assert.Equal(AllyTable.HolyCircleSlow, hero.HolyCircleSlow);
        var heals = new List<float>();
        var slowest = 0f;
        for (var i = 0; i < 60 * 20; i++)
        {
            // Kept hurt so that every heal shows in full, and at the first level: the legion kills fast
            // enough for a level-up within the window, whose skill choice would stop the run's clock.
            hero.Hp = hero.MaxHp * 0.5f;
            hero.stat.exp.Value = 0f;
            _setup.Frames.Step(1);
            if (MathF.Abs(hero.Hp - (hero.MaxHp * 0.5f) - heal) < 0.001f)
            {
                heals.Add(world.Time.Time);
            }

            // Nothing else the golemancer holds slows, so every slow is the circle's.
            foreach (var enemy in hero.enemyCollection!.OfType<Character>())
            {
                slowest = MathF.Max(slowest, enemy.SlowDuration);
            }
        }

        Assert.Equal(1, hero.Level);
        Assert.True(legion.golems.Sum(g => g.RuntimeActions.OfType<GolemSlamAction>().Single().Slams) > 0, "no golem of the legion slammed");
        Assert.True(golems.DamageSended > 0d, "the legion's hits were not credited to the golem's group");
        Assert.True(holy.Group!.DamageSended > 0d, "the holy circle hit nothing");
        Assert.InRange(slowest, AllyTable.HolyCircleSlow - 0.1f, AllyTable.HolyCircleSlow);
        // About one heal a second (a foe's blow in the same frame hides one now and then), never one a frame.
        Assert.InRange(heals.Count, 15, 20);
        Assert.All(heals.Zip(heals.Skip(1)), p => Assert.True(p.Second - p.First >= HolyCircle.HealInterval, "two heals within a second"));
        Assert.NotEqual(ringFacing, ring.Transform.Rotation);
        Assert.True(Vector3.Distance(Vector3.UnitY, Vector3.Transform(Vector3.UnitY, ring.Transform.GetChild(0).Rotation)) < 0.001f, "the ring left the ground as it turned");
    }
}
