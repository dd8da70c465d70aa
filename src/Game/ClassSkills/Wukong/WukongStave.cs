using Stalwen.Engine.Rendering.Effects;
using Tarnwick.ClassSkills.Projectiles;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Casting;

namespace Tarnwick.ClassSkills.Wukong;

/// <summary>
/// The thrown staff. When its flight time runs out it can fly back to the hero, hitting what it meets
/// on the way, for at most <see cref="ReturnTime"/> seconds; it dies on reaching the hero.
/// </summary>
public class WukongStave : Projectile
{
    public const float ReturnTime = 5f;

    /// <summary>Squared flat distance to the hero within which a returning staff is home.</summary>
    public const float HomeDistanceSquared = 0.1f;

    public SphereCollider? hitBox;
    public ParticleSystem? fx;
    public bool canMoveBack;

    private float _originRadius = -1f;
    private bool _returning;

    public bool Returning => _returning;

    public override void Setup(ISkillCaster caster, ProjectileDto data)
    {
        if (hitBox != null)
        {
            if (_originRadius < 0f)
            {
                _originRadius = hitBox.Radius;
            }

            hitBox.Radius = _originRadius * (caster.Area + 1f);
        }

        visual?.LocalScale = new Vector3(caster.Area + 1f);
        base.Setup(caster, data);
        _returning = false;
    }

    public override void Tick()
    {
        if (!_returning || caster == null)
        {
            base.Tick();
            return;
        }

        var home = caster.Position;
        var way = Transform.Position - home;
        way.Y = 0f;
        if (way.LengthSquared() > 0f)
        {
            Transform.Rotation = Rotation.LookRotation(Vector3.Normalize(way));
        }

        Transform.Position -= Transform.Forward * data.speed * Time.DeltaTime;
        var p = Transform.Position;
        var dx = home.X - p.X;
        var dz = home.Z - p.Z;
        if ((dx * dx) + (home.Y * home.Y) + (dz * dz) <= HomeDistanceSquared || !InFlightTime)
        {
            Die();
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _returning = false;
    }

    protected override void DoDie()
    {
        if (!_returning && !InFlightTime && canMoveBack)
        {
            _returning = true;
            data = data with { aliveTime = ReturnTime };
            RestartFlightTime();
            return;
        }

        Die();
    }

    private void Die()
    {
        var at = Transform.Position;
        Return();
        if (fx != null && pools != null)
        {
            var effect = pools.Spawn(fx, null, true);
            effect.Transform.Position = at;
            effect.Play();
        }
    }
}
