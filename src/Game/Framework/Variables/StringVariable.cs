/*
 * Closes the generic bases over string, whose default is null, so an unset initializeValue is
 * null.
 */
namespace Tarnwick.Framework.Variables;

/// <summary>A variable holding a text.</summary>
public class StringVariable : BaseVariable<string>
{
}

public class StringReference : BaseReference<string, StringVariable>
{
}

public class StringVariableListener : BaseVariableListener<string, StringVariable, StringEventResponse>
{
}
