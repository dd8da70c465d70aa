namespace Tarnwick.ClassSkills.SpinSwords;

/// <summary>What a sword's pickup events carry: the sword. Each sword keeps one record and raises it again.</summary>
public sealed class SwordPickupData
{
    public SwordPickup? pickup;
}
