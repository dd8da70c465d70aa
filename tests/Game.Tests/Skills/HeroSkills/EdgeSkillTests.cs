/*
 * Runs three skills in the arena and compares where their blades are at chosen moments. Unlike a
 * fixture with a shared skill, each test builds its own template and level, activates the level
 * for the arena's hero and steps time up to just before and just after a change is due. The waits
 * add up through a test, so altering one shifts the checks after it.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.ClassSkills.Knives;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Edges;
using Tarnwick.Skills.Host;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

/// <summary>The blades kept about the hero: the spinning edges, the weapon master's sweep and the knife ring.</summary>
public sealed class EdgeSkillTests
{
    private readonly Arena _a = new();

    [Fact]
    public void Spinning_edges_spread_their_blades_follow_the_hero_and_once_evolved_spin_up_for_a_while_after_each_interval()
    {
        var (_, blade, sphere) = _a.Template<SpinningEdgeMeleeWeapon, SphereCollider>("edge");
        // Puts the hit sphere 2 units out from the blade's pivot, which is the distance at which
        // the foe is placed later.
        sphere.Center = new Vector3(0f, 0f, 2f);
        blade.sphereCollider = sphere;
        var skill = _a.Level<SkillSpinningEdge>();
        skill.edgePrefab = blade;
        skill.count = 4;
        skill.spinSpeed = 90f;
        skill.evolved = true;
        skill.spinUpInterval = 5f;
        skill.spinUpDuration = 2f;
        skill.spinUpSpeed = 360f;
        skill.Activate(_a.Hero);

        // Four blades are 90 degrees apart, and the last one's 270 reads as -90.
        Assert.Equal([0f, 90f, 180f, -90f], skill.Edges.Select(e => e.Transform.Heading()));
        _a.Hero.Position = new Vector3(3f, 0f, 1f);
        // Stops 0.1 short of the 5 second interval; the next step crosses it, and the one after
        // passes the end of the 2 second spin-up.
        _a.Seconds(4.9f);
        Assert.False(skill.SpinningUp);
        Assert.Equal(_a.Hero.Position, skill.SkillMono!.Transform.Position);
        _a.Seconds(0.3f);
        Assert.True(skill.SpinningUp);
        _a.Seconds(2f);
        Assert.False(skill.SpinningUp);

        // The next interval counts from the end of the spin-up, not from its start.
        _a.Seconds(4.5f);
        // About 11.7 seconds in. The spin-up ended near 7, so the next is due near 12; counted
        // from its start at 5 it would already have come at 10.
        Assert.False(skill.SpinningUp);
        _a.Seconds(0.8f);
        Assert.True(skill.SpinningUp);

        var foe = _a.Enemy(_a.Hero.Position + new Vector3(0f, 0f, 2f));
        _a.Seconds(1f);
        Assert.NotEmpty(foe.Hits);
        skill.Deactivate();
        Assert.All(skill.Edges, e => Assert.False(e.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_weapon_master_sweeps_each_weapon_across_the_looking_distance_at_twelve_a_second_and_cools_down_after_the_last()
    {
        _a.Hero.LookingDistance = 12f;
        var (_, weapon, _) = _a.Template<WeaponMasterMeleeWeapon, SphereCollider>("sweep");
        var skill = _a.Level<WeaponMasterSkill>();
        skill.weaponPrefabs = [weapon];
        skill.count = 3;
        skill.cooldown = 50f;
        skill.Activate(_a.Hero);
        // Starts the use directly, so the times below count from here.
        skill.DoUse();

        _a.Frames(1);
        var first = _a.Live<WeaponMasterMeleeWeapon>().Single();
        // The sweep starts at half the looking distance, -6, and one frame at 12 a second moves it
        // by less than 0.3.
        Assert.InRange(first.Transform.Position.X, -6f, -5.7f);
        // The lane is only held within the looking distance on either side, not to a fixed value.
        Assert.InRange(first.Transform.Position.Z, -12f, 12f);
        _a.Seconds(0.5f);
        // Half a second at 12 a second covers 6 units, from -6 to the middle.
        Assert.Equal(0f, first.Transform.Position.X, 0);
        Assert.Equal(3, _a.Live<WeaponMasterMeleeWeapon>().Count);
        Assert.False(skill.Using, "the cooldown runs from the launch of the last weapon");
        _a.Seconds(0.55f);
        Assert.False(first.GameObject.ActiveSelf, "a weapon goes back to its pool at the end of its sweep");
    }

    [Fact]
    public void The_knife_ring_fills_a_knife_every_fifth_of_a_second_and_a_thrown_knife_cuts_on_its_way_and_comes_back_once_after_its_return_time()
    {
        _a.Hero.KnifePickupProjectile = 1.6f;
        _a.Hero.LookingDistance = 6f;
        var template = GameObject.CreateTemplate("knife");
        template.Layer = Arena.DamageLayer;
        var capsule = template.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.3f;
        capsule.Height = 1f;
        var sphere = template.AddComponent<SphereCollider>();
        sphere.Radius = 0.5f;
        var knife = template.AddComponent<KnifePickup>();
        knife.ticker = _a.Ticker;
        knife.tick = true;
        knife.pools = _a.Pools;
        knife.hitBox = capsule;
        knife.rotateHitBox = sphere;
        knife.visual = GameObject.CreateTemplate("visual");
        knife.visual.Transform.SetParent(template.Transform, false);
        var skill = _a.Level<SkillSpinKnifePickup>();
        skill.knifePrefab = knife;
        skill.knivies = 4;
        skill.returnTime = 4f;
        // Keeps the ring still, so that slot positions can be compared exactly.
        skill.rotateSpeed = 0f;
        skill.Activate(_a.Hero);

        // Knives come at about 0, 0.2, 0.4 and 0.6 seconds; the fifth is due near 0.8.
        _a.Seconds(0.7f);
        Assert.Equal(4, skill.Knivies.Count);
        _a.Seconds(0.2f);
        // The 4 knives of the level plus the hero's 1.6 make 5, because the fraction is dropped.
        Assert.Equal(5, skill.KniviesCount);
        Assert.Equal(5, skill.Knivies.Count);
        // A fifth of a full turn is 72 degrees for slot 1.
        Assert.Equal(72f, skill.Knivies[1].Transform.Heading(), 1);
        Assert.True(Vector3.Distance(RingSlot.Position(1, 5, SkillSpinKnifePickup.RingRadius), skill.Knivies[1].Transform.LocalPosition) < 1e-3f);

        // A foe on slot 0's path; two more on the line out from the hero.
        _a.Seconds(0.6f);
        // Stands right on slot 0, so that knife is thrown on contact. The foe below is 2 units
        // further out on the same line.
        var struck = _a.Enemy(new Vector3(0f, 0f, SkillSpinKnifePickup.RingRadius));
        var onTheWay = _a.Enemy(new Vector3(0f, 0f, SkillSpinKnifePickup.RingRadius + 2f));
        _a.Seconds(0.1f);
        var thrown = skill.Knivies[0];
        Assert.False(thrown.IsUnderControl);
        Assert.NotEmpty(struck.Hits);
        Assert.True(struck.Hits[0].Hit.bleedDuration == 0f);
        _a.Seconds(2f);
        Assert.NotEmpty(onTheWay.Hits);

        // Contacts on the way did not throw it anew: it comes back four seconds after the first.
        _a.Seconds(1.4f);
        // Roughly 3.5 seconds after the throw, still short of the 4 second return time; the next
        // step takes it to about 4.1.
        Assert.False(thrown.IsUnderControl);
        _a.Seconds(0.6f);
        Assert.True(thrown.IsUnderControl);
        Assert.Same(skill.SkillMono!.Transform, thrown.Transform.Parent);
        // The slot is relative to the skill's own object, so the knife must be parented there
        // again before its local position means anything.
        Assert.True(Vector3.Distance(RingSlot.Position(0, 5, SkillSpinKnifePickup.RingRadius), thrown.Transform.LocalPosition) < 1e-3f);

        skill.Deactivate();
        Assert.All(skill.Knivies, k => Assert.False(k.GameObject.ActiveSelf));
    }
}
