using Tarnwick.Heroes.Equipments;

namespace Stalwen.Game.Tests.Heroes.Equipments;

/// <summary>A tier attribute that only counts how often it is active.</summary>
public sealed class CountingTierAttribute : TierAttribute
{
    public int Active { get; private set; }

    public override void Activate() => Active++;

    public override void Deactivate() => Active--;
}
