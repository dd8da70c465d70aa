/*
 * Tests how a character ties into its surroundings: joining its side's collection and the tick
 * hub, announcing a death, and going back to a pool. Templates are wired up first, because the
 * copies get their links from them when they are instantiated or spawned. A death takes two steps
 * here, TakeDamage to use up the HP and then OnDead called by hand. Small nested listeners record
 * what the events raise, so the tests can count it.
 */
using System.Numerics;
using Stalwen.Engine.Assets;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Run.Characters;

namespace Stalwen.Game.Tests.Run.Characters;

public class CharacterLifecycleTests
{
    private sealed class Counter : IEventListener<ShortDouble>
    {
        public double Total { get; private set; }

        public void OnEventRaised(ShortDouble value) => Total += value;
    }

    [Fact]
    public void A_live_character_sits_in_its_side_while_enabled_and_counts_down_statuses_through_the_tick_hub()
    {
        var world = new World(1);
        var side = new DamageTakerCollection();
        var ticker = new Ticker();
        var template = GameObject.CreateTemplate("enemy");
        var prototype = template.AddComponent<Character>();
        prototype.allyCollection = side;
        prototype.ticker = ticker;
        prototype.tick = true;

        // The links were set on the prototype, yet it is the copy that must turn up in the side.
        // Assert.Single also shows that the template did not join.
        var copy = Instantiation.Instantiate(template).GetComponent<Character>()!;
        copy.Initialize();
        copy.DoStun(0f, 0.25f);
        Assert.Same(copy, Assert.Single(side));

        // Tick is not called here, so the count-down has to arrive through the ticker. Three steps
        // of 0.1 make 0.3 s, which outlasts the 0.25 s stun.
        for (var i = 0; i < 3; i++)
        {
            world.Step(0.1f);
        }

        Assert.False(copy.IsStun);
        copy.GameObject.SetActive(false);
        Assert.Empty(side);
    }

    [Fact]
    public void Announcing_a_death_raises_the_dead_event_and_counts_one_kill()
    {
        var world = new World(1);
        var kills = new ShortDoubleEvent();
        var counter = new Counter();
        kills.AddListener(counter);
        var c = CombatFixture.NewCharacter(world: world);
        c.killMonsterEvent = kills;
        var dead = 0;
        c.OnDeadEvent += () => dead++;

        // 1000 damage far exceeds the fixture's 100 HP. Both counts must be exactly 1 even though
        // TakeDamage and OnDead both run.
        c.TakeDamage(new DamageData { physicDamage = 1000f });
        c.OnDead();

        Assert.Equal(1, dead);
        Assert.Equal(1d, counter.Total);
    }

    private sealed class Clip : Asset
    {
    }

    private sealed class Heard : IEventListener<IAsset>
    {
        public List<IAsset> Clips { get; } = [];

        public void OnEventRaised(IAsset value) => Clips.Add(value);
    }

    [Fact]
    public void A_pooled_character_killed_with_a_hit_sound_plays_it_shows_a_hit_effect_and_goes_back_to_its_pool()
    {
        var world = new World(1);
        var pools = new Pools();
        var template = GameObject.CreateTemplate("enemy");
        var prototype = template.AddComponent<Character>();
        prototype.pools = pools;
        prototype.playAudioEvent = new PlayAudioEvent { clock = world.Time };
        prototype.hitAudio = new Clip();
        prototype.hitFxs = [GameObject.CreateTemplate("spark")];
        var heard = new Heard();
        prototype.playAudioEvent.AddListener(heard);

        var enemy = pools.Spawn(template, null, true).GetComponent<Character>()!;
        enemy.Position = new Vector3(3f, 0f, 0f);
        enemy.MaxHp = enemy.Hp = 10f;
        enemy.TakeDamage(new DamageData { physicDamage = 50f, hitSound = true });
        enemy.OnDead();

        Assert.Same(prototype.hitAudio, Assert.Single(heard.Clips));
        // The one object still active is the hit effect spawned from the spark template, since the
        // enemy itself has been returned.
        Assert.Equal(1, pools.ActiveCount);
        Assert.True(pools.Contains(enemy.GameObject));
    }
}
