using Tarnwick.Framework.Collections;

namespace Tarnwick.ClassSkills.SpinSwords;

/// <summary>Every sword pickup on the field, lying, flying or held.</summary>
public class SwordPickupCollection : BaseCollection<SwordPickup>
{
}
