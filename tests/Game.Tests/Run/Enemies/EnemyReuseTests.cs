using System.Numerics;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Tweening.Extensions;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Enemies.Drops;

namespace Stalwen.Game.Tests.Run.Enemies;

/// <summary>
/// A pooled enemy taken again after a life must play as one made new from its template: the crowd
/// reuses most of its enemies, and which of the two a spawn gets depends on how many wait parked.
/// </summary>
public class EnemyReuseTests
{
    private static readonly DamageData Lethal = new() { physicDamage = 1000f };

    [Fact]
    public void An_enemy_back_from_a_life_spawns_and_plays_as_a_new_one_beside_it()
    {
        var arena = new EnemyArena();
        var template = arena.Template;
        template.idleAnim = "idle";
        template.moveAnim = "move";
        template.deadAnim = "dead";
        template.Skeleton!.Data = new SkeletonData
        {
            Name = "slime",
            Animations = [new AnimationData("idle", 1f), new AnimationData("move", 0.8f), new AnimationData("dead", 1f)],
        };

        // A full life: it chases, is slowed, bleeds, is tinted, flashes and dies mid-way through it all,
        // a tenth of a second after a bleed's hit (the bleed hits on each whole second of the clock).
        var first = arena.Spawn(new Vector3(0f, 0f, 15f), drop: arena.Table(DropType.All, (DropItemType.Gold, 1, 1)));
        arena.Run(0.5f);
        first.DoSlow(5f);
        first.DoBleed(5f);
        arena.Run(1.6f);
        Assert.Equal(2f, first.lastTimeBleed, 0.02f);
        first.TakeDamage(Lethal);
        for (var frame = 0; frame < 120 && !arena.Pools.Contains(first.GameObject); frame++)
        {
            arena.World.Step(EnemyArena.Frame);
        }

        Assert.True(arena.Pools.Contains(first.GameObject));

        // Both on the same spot: the template's agent keeps no distance, so they chase as one.
        var at = new Vector3(10f, 0f, 0f);
        // Taken as a boss's summon is, which sets no drop table.
        var reused = Summon(arena, at);
        var made = Summon(arena, at);
        Assert.Same(first, reused);
        Assert.NotSame(first, made);

        // The one difference at the spawn, settled by the first frame before anything is hit: the box
        // is as the template left it on a new enemy and off on a reused one, whose death turned it off.
        // Each frame shows it by the distance to the hero, and the two spawned far from it.
        Assert.True(made.hurtBox!.GameObject.ActiveSelf);
        Assert.False(reused.hurtBox!.GameObject.ActiveSelf);
        Assert.Equal(Play.Of(made) with { HurtBoxShown = false }, Play.Of(reused));

        // A bleed from the start shows the bleed's clock: a new enemy has never run it and bleeds at once,
        // so a reused one must not wait out the second since its last life's hit.
        made.DoBleed(3f);
        reused.DoBleed(3f);
        for (var frame = 1; frame <= 90; frame++)
        {
            arena.World.Step(EnemyArena.Frame);
            Assert.True(Play.Of(made) == Play.Of(reused), $"frame {frame}: new {Play.Of(made)}, reused {Play.Of(reused)}");
        }

        Assert.True(made.Position.X < at.X - 1f, "both chased the hero");
    }

    private static Enemy Summon(EnemyArena arena, Vector3 at)
    {
        var enemy = arena.Pools.Spawn(arena.Template.GameObject, null, true).GetComponent<Enemy>()!;
        enemy.Transform.Position = at;
        enemy.SetStat(arena.Stat, 1f, 1f, 1f);
        enemy.ResetAnim();
        enemy.SetAgentEnable(true);
        return enemy;
    }

    /// <summary>What of an enemy shapes the next frames of play, or shows.</summary>
    private sealed record Play(
        Vector3 Position,
        Vector3 Direction,
        (object? Target, float Distance, object? Drop) Aim,
        (float Hp, float MaxHp, float Speed, float Physic, float Magic, float Defence, float Regen) Numbers,
        (float Block, int BlockCount, float Evade, int Revive, float Critical) Chances,
        (float Stun, float Slow, float KnockBack, float Invincible, float Bleed, float Invisible) Statuses,
        float LastBleed,
        (bool Alive, bool Right, bool Flock, bool CanShoot, bool HurtBoxAllowed) Flags,
        bool HurtBoxShown,
        string? State,
        (bool On, Vector3 Velocity, float Speed, bool HasPath) Agent,
        (string? Name, float Time, bool Loop) Track,
        (float Phase, Color Colour, float Wanted) Fill,
        (Vector3 Scale, Vector3 VisualScale, Vector3 VisualPosition, bool Tweening, int Layer) Body)
    {
        public static Play Of(Enemy e)
        {
            var skeleton = e.Skeleton!;
            var track = skeleton.State?.GetCurrent(0);
            var visual = e.visual!.Transform;
            return new Play(
                e.Transform.Position,
                e.Direction,
                (e.CurrentTarget, e.DistanceToPlayer, e.Drop),
                (e.Hp, e.MaxHp, e.MoveSpeed, e.PhysicDamage, e.MagicDamage, e.Defence, e.Regen),
                (e.Block, e.BlockCount, e.Evade, e.Revive, e.CriticalRate),
                (e.StunDuration, e.SlowDuration, e.KnockBackDuration, e.InvincibleDuration, e.BleedDuration, e.InvisibleDuration),
                e.lastTimeBleed,
                (e.Alive, e.IsRight, e.IsFlocking, e.canShoot, e.HurtBoxAllowed),
                e.hurtBox!.GameObject.ActiveSelf,
                e.StateMachine?.CurrentState?.GetType().Name,
                (e.agent!.Enabled, e.agent.Velocity, e.agent.Speed, e.agent.HasPath),
                (track?.Animation.Name, track?.TrackTime ?? -1f, track?.Loop ?? false),
                (skeleton.FillPhase, skeleton.FillColor, e.WantedFillPhase),
                (e.Transform.LocalScale, visual.LocalScale, visual.LocalPosition, Tweens.IsTweening(visual) || Tweens.IsTweening(e), e.GameObject.Layer));
        }
    }
}
