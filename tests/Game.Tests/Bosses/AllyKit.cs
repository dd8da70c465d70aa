using System.Numerics;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.ClassSkills;
using Stalwen.Game.Tests.Support;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>
/// Summoned allies in the boss arena: the hero who summons them (a caster standing at the hero
/// probe's place), foes on the boss side for them to fight, and animations that carry events.
/// </summary>
internal sealed class AllyKit
{
    public static readonly EventData Impact = new("impact");
    public static readonly EventData Other = new("other");
    public static readonly EventData Open = new("open");

    /// <summary>The allies' bodies and their hits share a layer that passes through itself, as the hero's hits do.</summary>
    public const int AllyLayer = 11;

    private readonly BossArena _arena;

    public AllyKit(BossArena arena)
    {
        _arena = arena;
        Physics.IgnoreLayerCollision(AllyLayer, AllyLayer, true);
        Owner = new ArenaCaster
        {
            Alive = true,
            PhysicDamage = 20f,
            MagicDamage = 8f,
            CriticalRate = 0.2f,
            CriticalDamage = 2f,
            LookingDistance = 20f,
            DamageLayer = AllyLayer,
            EnemyLayer = BossArena.BossLayer,
            EnemyLayerMask = LayerMask.FromLayer(BossArena.BossLayer),
        };
        arena.Skeleton.Animations.Add(new AnimationData("slam", 1.5f, PoseMotion.Still, new TimelineEvent(0.4f, Impact), new TimelineEvent(0.6f, Other), new TimelineEvent(0.9f, Impact)));
        arena.Skeleton.Animations.Add(new AnimationData("swing", 1f, PoseMotion.Still, new TimelineEvent(0.3f, Other), new TimelineEvent(0.5f, Open)));
        arena.Skeleton.Animations.Add(new AnimationData("hop", 1f, PoseMotion.Still, new TimelineEvent(0.9f, Impact)));
        arena.Skeleton.Events.AddRange([Impact, Other, Open]);
    }

    public ArenaCaster Owner { get; }

    public SkillGroup Group { get; } = new() { Name = "allies", id = "allies" };

    /// <summary>A boss template turned to the hero's side: it hunts the boss side's bodies.</summary>
    public T Template<T>(params BossAction[] actions)
        where T : Boss, new()
    {
        var ally = _arena.Template<T>("ally_" + typeof(T).Name);
        ally.GameObject.Layer = AllyLayer;
        ally.enemyLayer = LayerMask.FromLayer(BossArena.BossLayer);
        ally.damageLayer = LayerMask.FromLayer(AllyLayer);
        ally.allyCollection = null;
        ally.enemyCollection = _arena.BossSide;
        ally.actions = [.. actions];
        return ally;
    }

    /// <summary>A standing foe on the boss side that records its hits.</summary>
    public ArenaEnemy Foe(Vector3 position)
    {
        var o = new GameObject("foe") { Layer = BossArena.BossLayer };
        o.Transform.Position = position;
        o.AddComponent<SphereCollider>().Radius = 0.5f;
        var foe = o.AddComponent<ArenaEnemy>();
        foe.Initialize();
        foe.MaxHp = 100000f;
        foe.Hp = 100000f;
        _arena.BossSide.Add(foe);
        Owner.Enemies.Add(foe);
        return foe;
    }

    public T Level<T>()
        where T : Skill, new() =>
        new() { Name = typeof(T).Name, id = typeof(T).Name, pools = _arena.Pools, skillMonoPrefab = _arena.Runner, Group = Group };
}
