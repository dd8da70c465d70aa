/*
 * Closes the generic variable, reference and two listener bases over float; storage, raising and
 * pushing the current value come from those bases.
 */
namespace Tarnwick.Framework.Variables;

/// <summary>A variable holding a single precision number.</summary>
public class FloatVariable : BaseVariable<float>
{
}

public class FloatReference : BaseReference<float, FloatVariable>
{
}

public class FloatVariableListener : BaseVariableListener<float, FloatVariable, FloatEventResponse>
{
}

public class FloatConvertibleVariableListener : BaseConvertibleVariableListener<float, FloatVariable>
{
}
