namespace Tarnwick.Framework.Variables;

/// <summary>A variable holding a 3-component vector.</summary>
public class Vector3Variable : BaseVariable<Vector3>
{
}

public class Vector3Reference : BaseReference<Vector3, Vector3Variable>
{
}
