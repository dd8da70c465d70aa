/*
 * Checks the golem's slams and stone volleys by summoning a golem through its skill and forcing
 * its one action. Summoned carries the shared path: it wires the action into a golem prefab,
 * activates the summon for the owner and returns the runtime copy once it is in use. Tests place
 * foes and fill in the template before that call, then read hits or flying stones afterwards. The
 * arena and the kit are shared by the helpers of one test, and xUnit builds a new instance for
 * each test case.
 */
using System.Numerics;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Allies;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills.Missiles;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The golem's own actions: its slams and its stone volleys.</summary>
public sealed class GolemActionTests : IDisposable
{
    private readonly BossArena _arena = new();
    private readonly AllyKit _kit;

    /// <summary>
    /// Field initialisers run before the constructor body, so the arena already exists when the kit
    /// is built on it.
    /// </summary>
    public GolemActionTests() => _kit = new AllyKit(_arena);

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// Returns as soon as Using turns true, so a start time taken right after the call is at most
    /// about a frame late. The template must be complete before the call, since the result is the
    /// golem's own runtime action.
    /// </summary>
    private T Summoned<T>(T action)
        where T : BossAction
    {
        var summon = _kit.Level<SkillGolemSummon>();
        summon.golemPrefab = _kit.Template<Golem>(action);
        summon.Initialize();
        summon.Activate(_kit.Owner);
        var used = (T)summon.Golem!.RuntimeActions[0];
        used.UseImmediately();
        Assert.True(_arena.RunUntil(() => used.Using, 1f), "the golem never used its action");
        return used;
    }

    /// <summary>
    /// The near foe at 2 units is inside the slam radius of 3 and the far one at 6 is outside. The
    /// 50 s cooldown is far longer than the 6 s wait, so the three hits belong to a single use.
    /// </summary>
    [Fact]
    public void Three_slams_land_half_a_second_into_each_animation_and_the_use_ends_once_the_last_has_run_out()
    {
        var near = _kit.Foe(new Vector3(2f, 0f, 0f));
        var far = _kit.Foe(new Vector3(6f, 0f, 0f));
        _kit.Owner.GolemStun = 0.4f;
        var template = _arena.Action<GolemSlamAction>("slam", cooldown: 50f, max: 30f);
        (template.count, template.attackAnimTime, template.attackSpeed, template.slamAnim, template.radius, template.physicDamageMult) = (3, 0.5f, 1f, "slam", 3f, 2f);

        var slam = Summoned(template);
        var start = _arena.Now;
        Assert.True(_arena.RunUntil(() => !slam.Using, 6f));

        // The 1.5 s slam animation: impacts at 0.5, 2 and 3.5 s, the end at 4.5 s.
        Assert.Equal(4.5f, _arena.Now - start, 1);
        // Slam n, counted from zero, lands at n * 1.5 + 0.5 s: 0.5, 2 and 3.5.
        Assert.Equal([0.5f, 2f, 3.5f], near.Hits.Select(h => MathF.Round(h.Time - start, 1)));
        // The 40 damage is the multiplier of 2 on an owner's damage of 20, and the stun is the
        // owner's GolemStun. The source is compared by reference, so an equal but separate group
        // would fail.
        Assert.All(near.Hits, h => Assert.True(h.Hit is { type: DamageType.SkillGroup, physicDamage: 40f, stunDuration: 0.4f } && ReferenceEquals(h.Hit.source, _kit.Group)));
        Assert.Empty(far.Hits);
    }

    /// <summary>
    /// The last three values are the expected factors over a plain stone, which is why the first
    /// row holds ones.
    /// </summary>
    [Theory]
    [InlineData(false, "stone", 1f, 1f, 1f)]
    [InlineData(true, "quake", GolemDroneAction.QuakeDamage, GolemDroneAction.QuakeSpeed, GolemDroneAction.QuakeRadius)]
    public void A_volley_flies_quake_stones_with_their_bonuses_once_the_conditional_group_is_maxed(bool maxed, string kind, float damage, float speed, float radius)
    {
        _kit.Foe(new Vector3(4f, 0f, 0f));
        var maxLevel = _kit.Level<Skill>();
        // The level that may be activated is the last of two, and the first stays inactive in both
        // cases, so the last level alone decides whether the group counts as maxed.
        var conditional = new SkillGroup { id = "conditional", skills = [_kit.Level<Skill>(), maxLevel] };
        conditional.Initialize();
        if (maxed)
        {
            maxLevel.Activate(_kit.Owner);
        }

        var template = _arena.Action<GolemDroneAction>("drone", cooldown: 50f, max: 30f);
        (template.normalMissilePrefab, template.quakeMissilePrefab, template.conditionalAction) = (Stone("stone"), Stone("quake"), conditional);
        (template.count, template.missileSpeed, template.physicDamageMult, template.explodeRadius, template.range, template.aliveTime) = (3, 2f, 1.5f, 1f, 8f, 10f);

        var drone = Summoned(template);
        Assert.True(_arena.RunUntil(() => !drone.Using, 2f));

        // OfType drops the nulls from root objects without a FollowMissile. The stones live 10 s,
        // so none has run out of time after a volley of at most 2 s.
        var stones = _arena.World.Scenes.ActiveScene.RootObjects.Where(o => o.ActiveInHierarchy).Select(o => o.GetComponent<FollowMissile>()).OfType<FollowMissile>().ToList();
        Assert.Equal(3, stones.Count);
        Assert.All(stones, s => Assert.StartsWith(kind, s.GameObject.Name, StringComparison.Ordinal));
        // The template's explode radius is 1, so the expected radius equals its factor; damage
        // also carries the 1.5 multiplier and speed the base of 2.
        Assert.All(stones, s => Assert.Equal((_kit.Owner.PhysicDamage * 1.5f * damage, 2f * speed, radius), (s.damage.physicDamage, s.speed, s.explodeRadius)));
        Assert.All(stones, s => Assert.True(ReferenceEquals(s.damage.source, _kit.Group) && s.damage.skillCaster is Golem));
    }

    /// <summary>
    /// The pools, ticker and tick are set on the template so that the stones spawned from it have
    /// what they need to run.
    /// </summary>
    private FollowMissile Stone(string name)
    {
        var template = Stalwen.Engine.Objects.GameObject.CreateTemplate(name);
        var stone = template.AddComponent<FollowMissile>();
        (stone.pools, stone.ticker, stone.tick) = (_arena.Pools, _arena.Ticker, true);
        return stone;
    }
}
