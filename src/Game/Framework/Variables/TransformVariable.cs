namespace Tarnwick.Framework.Variables;

/// <summary>A variable holding a scene object's transform.</summary>
public class TransformVariable : BaseVariable<Transform?>
{
}

public class TransformReference : BaseReference<Transform?, TransformVariable>
{
}
