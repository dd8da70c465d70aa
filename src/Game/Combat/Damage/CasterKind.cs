namespace Tarnwick.Combat.Damage;

/// <summary>The kinds of caster a death reason tells apart.</summary>
public enum CasterKind
{
    Other,
    Enemy,
    Boss,
}
