namespace Tarnwick.Combat.Damage;

/// <summary>Which damage takers an area hit strikes.</summary>
public enum TargetRule
{
    /// <summary>Every living taker, the unseen ones included.</summary>
    Alive,

    /// <summary>Only takers that can be targeted (alive and not invisible).</summary>
    CanBeTargeted,
}
