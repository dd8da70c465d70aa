using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Tornadoes;

/// <summary>
/// A ring of tornadoes raised around the hero, the last towards the nearest enemy. They wander off, or
/// (with <see cref="follow"/>) the ring circles the hero at <see cref="spinSpeed"/> degrees a second
/// and moves with it. The use ends, and the cooldown runs again, when the first tornado dies out.
/// </summary>
public class SkillTornado : CooldownSkill
{
    public Tornado? tornadoPrefab;
    public int count;
    public float physicDamageMult;
    public float magicDamageMult;
    public float aliveTime;
    public float range;
    public float knockBack;
    public bool follow;
    public float spinSpeed;

    private readonly List<Tornado> _tornadoes = [];
    private Action? _stop;

    /// <summary>The tornadoes of the last use that still blow.</summary>
    public IReadOnlyList<Tornado> Tornadoes => _tornadoes;

    public override void DoUse()
    {
        base.DoUse();
        var caster = Caster!;
        var runner = SkillMono;
        if (runner == null || tornadoPrefab == null || pools == null)
        {
            DoStopUse();
            return;
        }

        runner.Transform.Position = caster.Position;
        var c = CasterWorld.Random.InsideUnitCircle();
        var d = new Vector3(c.X, 0f, c.Y).Normalized();
        if (caster.GetNearestEnemy(null, caster.Position, caster.LookingDistance) is { } enemy)
        {
            d = (enemy.Position - caster.Position).Normalized().Flat().Normalized();
        }

        Forget();
        for (var i = 0; i < count; i++)
        {
            var angle = (i + 1) * 360f / count;
            var tornado = pools.Spawn(tornadoPrefab, runner.Transform, true);
            tornado.Transform.Position = caster.Position + (Vector3.Transform(d, Rotation.AngleAxis(angle, Vector3.UnitY)) * range);

            // Credited to the group, so the damage summary shows what the tornadoes deal.
            tornado.Setup(caster, physicDamageMult * GroupDamageFactor, magicDamageMult * GroupDamageFactor, aliveTime, knockBack, !follow, i == 0 ? _stop ??= DoStopUse : null, Group, DamageType.SkillGroup);
            _tornadoes.Add(tornado);
        }

        if (count < 1)
        {
            DoStopUse();
        }
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (follow && SkillMono != null && Caster != null)
        {
            SkillMono.Transform.Position = Caster.Position;
            SkillMono.Transform.Rotation = Rotation.AngleAxis(spinSpeed * Time.DeltaTime, Vector3.UnitY) * SkillMono.Transform.Rotation;
        }
    }

    public override void Deactivate()
    {
        foreach (var tornado in _tornadoes)
        {
            if (tornado.caster != null && tornado.Transform.Parent == SkillMono?.Transform)
            {
                tornado.Finish();
            }
        }

        _tornadoes.Clear();
        base.Deactivate();
    }

    private void Forget()
    {
        _tornadoes.RemoveAll(static t => t.caster == null);
    }
}
