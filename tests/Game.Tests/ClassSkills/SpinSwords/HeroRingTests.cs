/*
 * Drives the hero's sword ring through two long scenes in a RingArena: filling by pickup, and the
 * elite boost. Each scene builds a ring from SwordRingSettings, calls Initialize and then Activate
 * with the hero, lays swords within reach and steps time before reading the ring. Later checks
 * rest on the state left by earlier steps, so the order of the steps inside a scene matters.
 */
using System.Numerics;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Mathematics;
using Tarnwick.Framework.Variables;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Host;

namespace Stalwen.Game.Tests.ClassSkills.SpinSwords;

/// <summary>The hero's sword ring in a headless spin fight: its slots, its turn, its pickups and its elite boost.</summary>
public sealed class HeroRingTests
{
    private readonly RingArena _a = new();

    [Fact]
    public void The_ring_spreads_its_swords_follows_and_turns_with_the_hero_and_takes_lying_swords_until_it_is_full()
    {
        // Starts with 2 swords, holds at most 4, at radius 2, turning 90 degrees a second.
        var ring = _a.HeroRing(new SwordRingSettings(2, 4, 2f, 90f));
        var published = new IntegerVariable();
        ring.playerSwords = published;
        var picked = new RingRecorder();
        ring.pickupSwordEvent!.AddListener(picked);
        ring.Initialize();
        ring.Activate(_a.Hero);

        Assert.Equal(2, ring.SwordsCount);
        Assert.Equal(2, published.Value);
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, 2f), ring.Swords[0].Transform.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, -2f), ring.Swords[1].Transform.LocalPosition) < 1e-4f);

        // A quarter turn in one second: slot 0 goes from ahead of the hero to its right.
        _a.Seconds(1f);
        Assert.True(VectorUtil.FlatDistance(_a.Hero.Position + new Vector3(2f, 0f, 0f), ring.Swords[0].Transform.Position) < 0.1f);

        _a.LayHeroSword(_a.Hero.Position + new Vector3(1.5f, 0f, 0f));
        _a.LayHeroSword(_a.Hero.Position + new Vector3(-1.2f, 0f, 1f));
        _a.Until(() => ring.SwordsCount == 4 && ring.PickingSwords == 0, 10f);
        // A new sword shifts the slots of those already held, so the swords need time to settle
        // after the count is right.
        _a.Until(() => ring.Swords.All(s => s.IsUnderControl && !s.Motion.NeedUpdatePosition), 10f);
        Assert.Equal([1, 1], picked.Values);
        Assert.Equal(4, published.Value);
        for (var k = 0; k < 4; k++)
        {
            // The slack of 0.11 allows for a sword that has stopped moving just short of its slot.
            Assert.True(Vector3.Distance(RingSlot.Position(k, 4, 2f), ring.Swords[k].Transform.LocalPosition) < 0.11f, $"sword {k} sits on slot {k} of 4");
        }

        var extra = _a.LayHeroSword(_a.Hero.Position + new Vector3(0f, 0f, 1.5f));
        _a.Seconds(1f);
        Assert.Equal(4, ring.SwordsCount);
        Assert.False(extra.PickedUp);
        Assert.Null(extra.Transform.Parent);
        Assert.True(extra.GameObject.ActiveSelf, "a full ring leaves the sword lying");

        // Activated again, the ring starts over at its start count and returns the swords it held.
        ring.Activate(_a.Hero);
        Assert.Equal(2, ring.SwordsCount);
        // Counting active children shows that the four swords held before went back; left in place
        // they would add to the new two.
        Assert.Equal(2, ring.SkillMono!.Transform.Children.Count(c => c.GameObject.ActiveSelf && c.GameObject.GetComponent<Tarnwick.ClassSkills.SpinSwords.SwordPickup>() != null));
    }

    [Fact]
    public void An_elite_sword_fills_the_ring_by_up_to_ten_and_boosts_once_and_a_second_one_only_restarts_the_boost_clock()
    {
        var ring = _a.HeroRing(new SwordRingSettings(4, 8, 2f, 90f, EliteDamageMult: 3f, EliteSizeMult: 1.5f, EliteDuration: 5f));
        ring.Initialize();
        ring.Activate(_a.Hero);

        var first = _a.LayHeroSword(_a.Hero.Position + new Vector3(1f, 0f, 0f));
        first.IsElite = true;
        _a.Seconds(0.5f);
        Assert.False(first.GameObject.ActiveSelf, "the elite sword itself goes back to its pool");
        // Ten more swords would make 14, but the maximum of 8 leaves room for four.
        Assert.Equal(8, ring.SwordsCount);
        Assert.True(ring.IsBoostElite);
        Assert.Equal(3f, ring.Radius, 4);
        Assert.All(ring.Swords, s => Assert.True(s.Transformed && s.DamageMult == 3f));

        _a.Seconds(1.5f);
        Assert.True(_a.Hero.Transformed, "the hero takes its spin form");
        var second = _a.LayHeroSword(_a.Hero.Position + new Vector3(-1f, 0f, 0f));
        second.IsElite = true;
        _a.Seconds(0.5f);
        Assert.Equal(8, ring.SwordsCount);
        // Still 2 times 1.5; a size factor applied twice would give 4.5.
        Assert.Equal(3f, ring.Radius, 4);

        // Five seconds from the second elite sword, not from the first.
        _a.Seconds(4f);
        // This is 6.5 s in. A clock from the first sword would have run out by 5.5 s, while the
        // one from the second, laid at 2 s, ends between 7 and 7.5 s.
        Assert.True(ring.IsBoostElite);
        _a.Seconds(1.2f);
        Assert.False(ring.IsBoostElite);
        Assert.False(_a.Hero.Transformed);
        Assert.Equal(2f, ring.Radius, 4);
        Assert.All(ring.Swords, s => Assert.False(s.Transformed));
        Assert.Equal(1f, ring.Swords[0].DamageMult);
    }
}
