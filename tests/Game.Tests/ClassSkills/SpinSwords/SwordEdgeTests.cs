/*
 * Checks single swords in the ring arena: whether one lying on the ground is taken, and how a held
 * elite one stands up to repeated contact. Rings are initialised and then activated on their owner
 * before any time runs.
 */
using System.Numerics;
using Stalwen.Content.Scenes.GameScene;

namespace Stalwen.Game.Tests.ClassSkills.SpinSwords;

/// <summary>A lying sword's reach, and an elite sword's two clashes.</summary>
public sealed class SwordEdgeTests
{
    private readonly RingArena _a = new();

    /// <summary>
    /// The sword hangs 6 units up, so its true distance is over 6 in both rows. Only the flat
    /// distance decides: 2 is still taken, 2.1 is not.
    /// </summary>
    [Theory]
    [InlineData(2f, true)]
    [InlineData(2.1f, false)]
    public void A_sword_two_units_away_is_taken_however_far_apart_in_height(float distance, bool taken)
    {
        var ring = _a.HeroRing(new SwordRingSettings(0, 4, 2f, 90f));
        ring.Initialize();
        ring.Activate(_a.Hero);
        var sword = _a.LayHeroSword(new Vector3(distance, 6f, 0f));

        _a.Seconds(1.5f);

        Assert.Equal(taken, sword.PickedUp);
    }

    [Fact]
    public void A_held_elite_sword_survives_its_first_clash_and_bounces_on_the_second()
    {
        var ring = _a.HeroRing(new SwordRingSettings(1, 4, 2f, 0f));
        ring.Initialize();
        ring.Activate(_a.Hero);
        // The foe stands 30 units away so the rings never meet by themselves; both clashes come
        // from the direct calls below.
        var foe = _a.Enemy(new Vector3(0f, 0f, 30f));
        var foeRing = _a.EnemyRing(new SwordRingSettings(1, 4, 2f, 0f));
        foeRing.Initialize();
        foeRing.Activate(foe);
        _a.Seconds(0.2f);
        ring.PickupEliteSword();
        var sword = ring.Swords[0];
        Assert.True(sword.IsElite);
        var other = foeRing.Swords[0].childHitBox!;

        sword.OnTriggerEnter(other);
        Assert.False(sword.IsBouncing);
        Assert.Contains(sword, ring.Swords);

        sword.OnTriggerEnter(other);
        Assert.True(sword.IsBouncing);
        Assert.False(sword.IsElite);
        Assert.Equal(1f, sword.DamageMult);
    }
}
