namespace Tarnwick.Framework.Variables;

/// <summary>A variable holding any engine object: a scene object, a component or an asset.</summary>
public class ObjectVariable : BaseVariable<object?>
{
}

public class ObjectReference : BaseReference<object?, ObjectVariable>
{
}
