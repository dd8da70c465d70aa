namespace Tarnwick.Combat.Damage;

/// <summary>
/// What a killing hit needs to know of a caster to name the death: a boss names itself by the last
/// '_'-separated part of its id, any enemy is a "Creep". Bosses and enemies implement this.
/// </summary>
public interface ICasterIdentity
{
    CasterKind Kind { get; }

    /// <summary>The caster's asset id; read for bosses.</summary>
    string CasterId { get; }
}
