/*
 * Checks where SkillFrostNova throws its novas, how long they burn, when they explode and how they
 * are cleared. The constructor assembles a nova template by hand: a burning area with a box and a
 * fire animation, plus a visual, all under one parent. The animation matters to the logic, because
 * its timeline events are what make an evolved nova explode. Each test activates the skill for the
 * arena's hero, steps time and reads the live novas or the enemies' hits.
 */
using System.Numerics;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.Combat.Weapons;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Frost;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

public class FrostNovaTests
{
    private readonly Arena _a = new();
    private readonly SkillFrostNova _skill;

    public FrostNovaTests()
    {
        var nova = _a.Template<FrostNova>("nova");
        var fire = new GameObject("fire") { Layer = Arena.DamageLayer };
        fire.Transform.SetParent(nova.Transform, false);
        var box = fire.AddComponent<BoxCollider>();
        box.Size = new Vector3(1f, 2f, 1f);
        box.Center = Vector3.UnitY;
        var burning = fire.AddComponent<MeleeWeaponWithBox>();
        burning.boxCollider = box;
        burning.ticker = _a.Ticker;
        burning.tick = true;
        // The same event object is listed in the skeleton and placed on the timeline below.
        var beat = new EventData("explode");
        var skeleton = fire.AddComponent<SkeletonAnimation>();
        // The plain burn has no events. The evolved one has a beat at 0.25 and one at 0.75
        // seconds.
        skeleton.Data = new SkeletonData
        {
            Name = "fire",
            Events = [beat],
            Animations = [new AnimationData("burn", 1f), new AnimationData("burn_evo", 1f, PoseMotion.Still, new TimelineEvent(0.25f, beat), new TimelineEvent(0.75f, beat))],
        };
        nova.fireArea = burning;
        nova.fireAnimator = skeleton;
        nova.visual = new GameObject("visual");
        nova.visual.Transform.SetParent(nova.Transform, false);
        _skill = _a.Level<SkillFrostNova>();
        _skill.frostNovaPrefab = nova;
        _skill.cooldown = 30f;
        _skill.amount = 4;
        _skill.damageMul = 1f;
        _skill.aliveTime = 2f;
        _skill.speed = 0.3f;
        _skill.range = 3f;
        _skill.radiusExplode = 1f;
        _skill.slowDuration = 0.5f;
        // One angle for each of the 4 novas.
        _skill.frostNovaSkillAngle = new FrostNovaSkillAngle { id = "angles", angles = [0f, 90f, 180f, 270f] };
    }

    [Fact]
    public void Four_novas_land_north_east_south_and_west_burn_for_their_time_and_the_use_ends_with_the_last()
    {
        _skill.Activate(_a.Hero);
        _a.Seconds(0.7f);

        var novas = _a.Live<FrostNova>();
        Assert.Equal(4, novas.Count);
        Assert.All(novas, n => Assert.True(n.isGrounded));
        // Angles run clockwise from +Z at a distance of 3, so 90 degrees is (3, 0). Adding 0 turns
        // a rounded minus zero into a plain one.
        Assert.Equal([(0f, 3f), (3f, 0f), (0f, -3f), (-3f, 0f)], novas.Select(n => (MathF.Round(n.Transform.Position.X, 2) + 0f, MathF.Round(n.Transform.Position.Z, 2) + 0f)));
        Assert.True(_skill.Using);

        _a.Seconds(2f);

        Assert.Empty(_a.Live<FrostNova>());
        Assert.False(_skill.Using);
        // Without canExplode a nova burns out and never explodes.
        Assert.All(novas, n => Assert.Equal(0, n.Explosions));
    }

    [Fact]
    public void An_evolved_nova_explodes_on_each_beat_of_its_fire_with_twice_its_radius()
    {
        _skill.canExplode = true;
        _skill.amount = 1;
        // The nova lands at 3, so this foe's near edge is 1.3 away: outside the radius of 1,
        // inside the doubled 2. The far one stays out of both.
        var near = _a.Enemy(new Vector3(0f, 0f, 4.5f), radius: 0.2f);
        var far = _a.Enemy(new Vector3(0f, 0f, 6.5f), radius: 0.2f);
        _skill.Activate(_a.Hero);

        _a.Seconds(3f);

        // Explosion hits are picked out by 10 damage and no slow. The nova lives 2 seconds, yet
        // two hits and not four show that the one second animation is played once.
        Assert.Equal(2, near.Hits.Count(h => h.Hit.physicDamage == 10f && h.Hit.slowDuration == 0f));
        Assert.Empty(far.Hits);
    }

    [Fact]
    public void The_heros_death_clears_every_nova_in_flight_or_burning_and_ends_the_use()
    {
        _skill.Activate(_a.Hero);
        _a.Seconds(0.25f);

        // Only the flag is changed and no death event is raised, so the skill has to notice it in
        // the frames that follow.
        _a.Hero.Alive = false;
        _a.Frames(3);

        Assert.Empty(_a.Live<FrostNova>());
        Assert.False(_skill.Using);
    }
}
