namespace Tarnwick.Framework.Variables;

/// <summary>A variable holding a double precision number.</summary>
public class DoubleVariable : BaseVariable<double>
{
}

public class DoubleReference : BaseReference<double, DoubleVariable>
{
}

public class DoubleVariableListener : BaseVariableListener<double, DoubleVariable, DoubleEventResponse>
{
}
