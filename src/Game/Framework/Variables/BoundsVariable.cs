namespace Tarnwick.Framework.Variables;

/// <summary>A variable holding an axis-aligned box in world space (the map's bounds, for one).</summary>
public class BoundsVariable : BaseVariable<Bounds>
{
}

public class BoundsReference : BaseReference<Bounds, BoundsVariable>
{
}
