using Tarnwick.Combat.Damage;

namespace Tarnwick.Skills.Casting;

/// <summary>The aims the class skills share: flat directions at a target and fans about them.</summary>
public static class Aim
{
    /// <summary>The unit vector from the caster's cast point to the target's hit point, flattened and normalised again; zero when degenerate.</summary>
    public static Vector3 FlatAt(ISkillCaster caster, IDamageTaker target) =>
        (target.HitPosition - caster.CastPosition).Normalized().Flat().Normalized();

    /// <summary>
    /// The flat way the caster faces: its move direction while it has one, else the side it looks to;
    /// straight ahead (+z) for a caster that is no character.
    /// </summary>
    public static Vector3 Facing(ISkillCaster caster)
    {
        var moving = caster switch
        {
            Tarnwick.Run.Players.IHeroMotion hero => hero.Direction,
            Tarnwick.Run.Characters.Character character => character.Direction,
            _ => Vector3.Zero,
        };
        moving = moving.Flat();
        if (moving.LengthSquared() > 1e-10f)
        {
            return Vector3.Normalize(moving);
        }

        if (caster is Tarnwick.Run.Characters.Character standing)
        {
            return standing.IsRight ? Vector3.UnitX : -Vector3.UnitX;
        }

        return Vector3.UnitZ;
    }

    /// <summary>The rotation of fan member <paramref name="index"/> of <paramref name="count"/>, <paramref name="stepDegrees"/> apart about the up axis, centred on <paramref name="direction"/>.</summary>
    public static Quaternion Fan(Vector3 direction, int index, int count, float stepDegrees)
    {
        var turn = (index - ((count - 1) / 2f)) * stepDegrees;
        return Rotation.AngleAxis(turn, Vector3.UnitY) * Rotation.LookRotation(direction);
    }

    /// <summary>
    /// Turns a bouncing shot that has just hit <paramref name="hit"/> level towards the caster's nearest
    /// other enemy within <paramref name="radius"/> of it; false, and unturned, when there is none.
    /// <paramref name="scratch"/> is the caller's own set, left empty.
    /// </summary>
    public static bool BounceOn(ISkillCaster caster, IDamageTaker hit, Transform shot, float radius, HashSet<IDamageTaker> scratch)
    {
        scratch.Clear();
        scratch.Add(hit);
        var next = caster.GetNearestEnemy(scratch, shot.Position, radius);
        scratch.Clear();
        if (next == null)
        {
            return false;
        }

        shot.Rotation = Rotation.LookRotation((next.HitPosition - shot.Position).Normalized().Flat());
        return true;
    }
}
