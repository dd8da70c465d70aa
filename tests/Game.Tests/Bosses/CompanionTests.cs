/*
 * Checks the companions that a summoning skill places around the hero, from their formation and
 * leash to their separate actions and their return to the pool. Band builds the skill from
 * companion templates, and a test then calls Activate with the hero, which fills the Alliens list.
 * Tests of an action read it from the companion's RuntimeActions, let the arena run and look at
 * the hits recorded on a foe or at the counters of the action. The arena and kit are fields,
 * created for each test and disposed after it.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Tarnwick.Bosses.Allies;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.Wukong;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Barrels;
using Tarnwick.Run.Drops;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The staff hero's companions: their formation, their leash and their three actions.</summary>
public sealed class CompanionTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no companions, foes or clock
    /// time carry over from one to the next.
    /// </summary>
    private readonly BossArena _arena = new();
    private readonly AllyKit _kit;

    /// <summary>
    /// The kit is built here because a field initializer cannot refer to another instance field;
    /// the arena already exists when this body runs.
    /// </summary>
    public CompanionTests() => _kit = new AllyKit(_arena);

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// Makes a summoning skill with the given number of companion templates. The callback is asked
    /// once per index for a template; without a callback, or when it returns null, a plain
    /// companion is used. Initialize runs after the prefabs are set, and the caller still has to
    /// call Activate.
    /// </summary>
    private SkillWukongSummonAlly Band(int size, Func<int, WukongAlly>? template = null)
    {
        var summon = _kit.Level<SkillWukongSummonAlly>();
        summon.allienPrefabs = [.. Enumerable.Range(0, size).Select(i => template?.Invoke(i) ?? _kit.Template<WukongAlly>())];
        summon.Initialize();
        return summon;
    }

    [Theory]
    [InlineData(3, 3.125f)]
    [InlineData(2, 2.5f)]
    public void The_band_stands_evenly_around_the_hero(int size, float distance)
    {
        var summon = Band(size);
        // A hero away from the origin shows that the ring is laid around the hero and not around
        // the world's centre.
        _kit.Owner.Position = new Vector3(5f, 0f, 5f);

        summon.Activate(_kit.Owner);

        Assert.Equal(size, summon.Alliens.Count);
        Assert.All(summon.Alliens, c => Assert.Equal(distance, Vector3.Distance(c.Transform.Position, _kit.Owner.Position), 3));
        var last = summon.Alliens[^1].Transform.Position - _kit.Owner.Position;
        // The X offset alone equals the whole distance, so the last companion stands straight
        // along negative X from the hero.
        Assert.Equal(-distance, last.X, 3);
        Assert.All(summon.Alliens, c => Assert.Equal(1f, c.MaxHp));
    }

    [Fact]
    public void A_companion_left_beyond_its_leash_is_back_on_the_hero_and_a_follower_stops_near_the_hero()
    {
        var summon = Band(1, _ =>
        {
            var t = _kit.Template<WukongAlly>();
            t.follow = true;
            return t;
        });
        summon.Activate(_kit.Owner);
        var companion = summon.Alliens[0];
        companion.SetAgentEnable(false);

        // The leash is 0.7 of 20; 12.5 units away is inside it, so the follower walks back.
        _kit.Owner.Position = new Vector3(10f, 0f, 0f);
        _arena.Run(BossArena.Frame * 2);
        // Two frames are enough for a companion beyond the leash to be moved, so a different
        // position here shows that this one was left to walk.
        Assert.NotEqual(_kit.Owner.Position, companion.Transform.Position);
        Assert.True(_arena.RunUntil(() => Vector3.Distance(companion.Transform.Position, _kit.Owner.Position) <= 7f, 10f));
        _arena.Run(0.5f);
        // After another half second the follower is still between 6.5 and 7 units away: it stopped
        // there and did not close in on the hero.
        Assert.InRange(Vector3.Distance(companion.Transform.Position, _kit.Owner.Position), 6.5f, 7f);

        _kit.Owner.Position = new Vector3(40f, 0f, 0f);
        _arena.Run(BossArena.Frame * 2);
        // The follower was at most 7 units from X = 10, so the hero's jump to X = 40 leaves it at
        // least 23 away, beyond the leash of 14. It is then put exactly on the hero.
        Assert.Equal(_kit.Owner.Position, companion.Transform.Position);
    }

    [Fact]
    public void A_companion_reads_the_heros_attack_live_scaled_by_its_own_block()
    {
        var summon = Band(1, _ =>
        {
            var t = _kit.Template<WukongAlly>();
            t.stat = BossArena.Stat();
            t.stat.physicDamage = 0.5f;
            t.stat.criticalRate = 1f;
            t.stat.criticalDamage = 1f;
            return t;
        });
        summon.Activate(_kit.Owner);
        // Set after Activate, so a value taken at the time of summoning would miss it. The
        // companion's factor of 0.5 makes 30 of the 60.
        _kit.Owner.PhysicDamage = 60f;

        Assert.Equal(30f, summon.Alliens[0].PhysicDamage);
    }

    [Fact]
    public void The_plain_blow_ends_its_use_so_the_companion_fights_on()
    {
        var blow = _arena.Action<BajieAttackAction>("blow", cooldown: 0.5f, max: 3f);
        var summon = Band(1, _ => _kit.Template<WukongAlly>(blow));
        summon.Activate(_kit.Owner);
        var companion = summon.Alliens[0];
        companion.SetAgentEnable(false);
        var foe = _kit.Foe(companion.Transform.Position + new Vector3(1f, 0f, 0f));
        var copy = (BajieAttackAction)companion.RuntimeActions[0];

        _arena.Run(3f);

        // With a 0.5 s cooldown, 3 s leave room for several blows; a first blow that never ended
        // its use would hold the count at one.
        Assert.True(copy.Blows >= 3, $"only {copy.Blows} blows");
        // The hits must carry the kit's group itself as their source, hence the comparison by
        // reference.
        Assert.True(foe.Hits.Count(h => ReferenceEquals(h.Hit.source, _kit.Group)) >= 3);
    }

    [Fact]
    public void A_leap_lands_on_the_nearest_enemy_on_the_animation_event_and_stuns_what_stands_there()
    {
        var leap = _arena.Action<BajieJumpAction>("leap", cooldown: 20f, max: 8f);
        (leap.count, leap.damage, leap.stun, leap.jumpAnimName, leap.timeToGround, leap.timeComplete, leap.animTimeScale) = (1, 2f, 0.5f, "hop", 0.2f, 0.4f, 1f);
        var summon = Band(1, _ => _kit.Template<WukongAlly>(leap));
        summon.Activate(_kit.Owner);
        var companion = summon.Alliens[0];
        var foe = _kit.Foe(companion.Transform.Position + new Vector3(5f, 0f, 0f));
        var copy = (BajieJumpAction)companion.RuntimeActions[0];
        // The request is followed by a wait, because the use shows up only as the arena runs.
        copy.UseImmediately();
        Assert.True(_arena.RunUntil(() => copy.Using, 1f));
        var start = _arena.Now;

        // The landing is recognised by its stun, which tells it apart from any other hit the foe
        // may have taken.
        Assert.True(_arena.RunUntil(() => foe.Hits.Exists(h => h.Hit.stunDuration > 0f), 2f));

        Assert.Equal(0.9f, _arena.Now - start, 1);
        Assert.Equal(foe.Transform.Position, copy.LandingPoint);
        // The landing point is the foe's position, and the companion itself must have been moved
        // there too.
        Assert.Equal(copy.LandingPoint, companion.Transform.Position);
        var landing = foe.Hits.Find(h => h.Hit.stunDuration > 0f).Hit;
        Assert.True(landing is { stunDuration: 0.5f, type: DamageType.SkillGroup });
        // One is added to the companion's damage before the factor of 2 is applied.
        Assert.Equal((companion.PhysicDamage + 1f) * 2f, landing.physicDamage);
        Assert.True(_arena.RunUntil(() => !copy.Using, 1f));
    }

    [Fact]
    public void The_palm_falls_on_the_enemy_nearest_the_hero_wherever_the_companion_stands()
    {
        var palm = GameObject.CreateTemplate("palm").AddComponent<SifuPalm>();
        (palm.pools, palm.ticker, palm.tick) = (_arena.Pools, _arena.Ticker, true);
        var help = _arena.Action<SifuHelpAction>("help", cooldown: 20f, max: 100f);
        (help.prefab, help.radius, help.physicDamageMult, help.animDuration) = (palm, 2f, 3f, 0.3f);
        var summon = Band(1, _ => _kit.Template<WukongAlly>(help));
        summon.Activate(_kit.Owner);
        var companion = summon.Alliens[0];
        var nearHero = _kit.Foe(new Vector3(0f, 0f, 4f));
        // This foe is half a unit from the companion, while the other is 2 units from the hero
        // once the hero moves to Z = 2. The two ways of choosing the nearest enemy therefore give
        // different targets.
        var nearCompanion = _kit.Foe(companion.Transform.Position + new Vector3(-0.5f, 0f, 0f));
        _kit.Owner.Position = new Vector3(0f, 0f, 2f);
        var copy = (SifuHelpAction)companion.RuntimeActions[0];
        copy.UseImmediately();
        Assert.True(_arena.RunUntil(() => copy.Using, 1f));
        Assert.True(_arena.RunUntil(() => !copy.Using, 2f));

        Assert.Equal(nearHero.Transform.Position, copy.LastImpact);
        Assert.Single(nearHero.Hits);
        Assert.Equal(companion.PhysicDamage * 3f, nearHero.Hits[0].Hit.physicDamage);
        // Looks for skill hits alone; a hit of another type on this foe does not fail the test.
        Assert.DoesNotContain(nearCompanion.Hits, h => h.Hit.type == DamageType.SkillGroup);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 3)]
    public void The_drop_comes_by_its_chance_and_restarts_its_cooldown_either_way(float rate, int drops)
    {
        var item = GameObject.CreateTemplate("item").AddComponent<DropItem>();
        // The table has a single entry, so whether something drops is left to the action's own
        // rate.
        var table = new BarrelDrop { id = "table", pools = _arena.Pools, drops = [new BarrelDropConfig { item = item, dropRate = 1 }] };
        var drop = _arena.Action<SatanDropItem>("drop", cooldown: 1f, max: 100f);
        (drop.dropConfig, drop.rate, drop.delay) = (table, rate, 0.2f);
        var summon = Band(1, _ => _kit.Template<WukongAlly>(drop));
        summon.Activate(_kit.Owner);
        _kit.Foe(new Vector3(0f, 0f, 6f));
        var copy = (SatanDropItem)summon.Alliens[0].RuntimeActions[0];

        _arena.Run(2.9f);

        // Three drops in 2.9 s need a cooldown of 1 s that starts again after each use.
        Assert.Equal(drops, copy.Drops);
        // Restricts the row with rate 0 alone: a use that dropped nothing must also have ended.
        // With rate 1 the condition holds whatever Using says.
        Assert.False(copy.Using && rate == 0f);
    }

    [Fact]
    public void The_band_brings_the_staff_strike_and_takes_everything_back_when_the_level_ends()
    {
        var staff = _kit.Level<SkillWukongDivineStaff>();
        staff.cooldown = 1f;
        var summon = Band(3);
        summon.skill = staff;
        // Band has already initialised the skill once; it is done again now that the staff skill
        // is attached, before Activate switches both on.
        summon.Initialize();
        summon.Activate(_kit.Owner);
        Assert.True(staff.Activated);
        // Copied to a separate list, because Deactivate empties Alliens and the pool check below
        // would otherwise have nothing to look at.
        var band = summon.Alliens.ToList();

        summon.Deactivate();

        Assert.False(staff.Activated);
        Assert.Empty(summon.Alliens);
        Assert.All(band, c => Assert.True(_arena.Pools.Contains(c.GameObject)));
    }
}
