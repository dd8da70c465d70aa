using Tarnwick.Collections;

namespace Tarnwick.CutScene;

/// <summary>Every sword pickup on the field, lying or held.</summary>
public class SwordPickupCollection : BaseCollection<SwordPickup>
{
}
