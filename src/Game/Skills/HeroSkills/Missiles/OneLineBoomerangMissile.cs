using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Skills.HeroSkills.Missiles;

/// <summary>
/// A boomerang that flies out along its facing on one side of a curve and back to where it started on
/// the other, hitting every live taker it meets on the way; it never stops at a target. Each leg takes
/// the alive time.
/// </summary>
public class OneLineBoomerangMissile : Missile
{
    public bool turnBack;
    public float t;
    public Vector3 startPos;
    public Vector3 midPos;
    public Vector3 endPos;
    public Vector3 returnMidPos;
    public int curveDirection;
    public float curveStrength;

    private float _legTime;
    private float _passedSpeed;
    private bool _pathTaken;

    /// <summary>Whether the path has been laid out from the boomerang's place and facing (at its first move).</summary>
    public bool PathTaken => _pathTaken;

    public void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, float criticalRateAdd, float speed, float aliveTime, float explosionRadius, int curveDirection, float curveStrength, IDamageSender? group, DamageType damageType)
    {
        // The throwing skill may have sized the boomerang before arming it; it grows to that size.
        var size = Transform.LocalScale;
        Setup(caster, physicDamageMult, magicDamageMult, criticalRateAdd, speed, aliveTime, explosionRadius, group, damageType);
        if (size != Vector3.Zero && size != Vector3.One)
        {
            Transform.KillTweens();
            Transform.LocalScale = Vector3.Zero;
            Transform.TweenScale(size, GrowTime).SetEase(Ease.OutBack);
        }

        turnBack = false;
        t = 0f;
        this.curveStrength = curveStrength;
        this.curveDirection = Math.Clamp(curveDirection, -1, 1);
        _legTime = aliveTime;
        _passedSpeed = speed;

        // The flight ends when the boomerang is home, not when the missile's clock runs out.
        this.aliveTime = float.PositiveInfinity;

        // The path is laid out from the place and facing at the first move: throwing skills turn their
        // missiles after arming them, and a path taken here would follow the template's own axis.
        _pathTaken = false;
    }

    /// <summary>A point of the quadratic Bézier curve; non-finite input is logged and gives the start point.</summary>
    public static Vector3 BezierCurve(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var a = (1f - t) * (1f - t);
        var b = 2f * t * (1f - t);
        var c = t * t;
        if (!float.IsFinite(a) || !float.IsFinite(b) || !float.IsFinite(c))
        {
            Tarnlog.LogErrorFormat("Invalid Bezier coefficients: a={0}, b={1}, c={2}, t={3}", a, b, c, t);
            return p0;
        }

        var result = (a * p0) + (b * p1) + (c * p2);
        if (!float.IsFinite(result.X) || !float.IsFinite(result.Y) || !float.IsFinite(result.Z))
        {
            Tarnlog.LogErrorFormat("BezierCurve returned NaN: p0={0}, p1={1}, p2={2}, t={3}", p0, p1, p2, t);
            return p0;
        }

        return result;
    }

    public override void Move()
    {
        if (!_pathTaken)
        {
            TakePath();
        }

        t = _legTime > 0f ? t + (Time.DeltaTime / _legTime) : 1f;
        if (!turnBack)
        {
            Transform.Position = BezierCurve(startPos, midPos, endPos, t);
            if (t >= 1f)
            {
                t = 0f;
                turnBack = true;
            }

            return;
        }

        Transform.Position = BezierCurve(endPos, returnMidPos, startPos, t);
        if (t >= 1f)
        {
            DoDie();
        }
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (!IsFlying || other.GameObject.GetComponent<IDamageTaker>() is not { Alive: true } taker)
        {
            return;
        }

        taker.TakeDamage(_damageData);
        Explosion();
    }

    private void TakePath()
    {
        _pathTaken = true;
        var forward = Transform.Forward;
        startPos = Transform.Position;
        endPos = startPos + (forward * _passedSpeed * _legTime);
        var side = Vector3.Cross(forward, Vector3.UnitY).Normalized();
        var centre = (startPos + endPos) * 0.5f;
        midPos = centre + (side * curveDirection * curveStrength);
        returnMidPos = centre - (side * curveDirection * curveStrength);
    }
}
