namespace Tarnwick.Framework.Variables;

/// <summary>A variable holding a flag.</summary>
public class BooleanVariable : BaseVariable<bool>
{
    /// <summary>Flips the value: one read and one write, so it raises once.</summary>
    public void Revert() => Value = !Value;
}

public class BooleanReference : BaseReference<bool, BooleanVariable>
{
}

/// <summary>Passes the variable's value on, or its opposite when <see cref="reverse"/> is set.</summary>
public class BooleanVariableListener : BaseVariableListener<bool, BooleanVariable, BooleanEventResponse>
{
    public bool reverse;

    public override void OnEventRaised(bool value) => base.OnEventRaised(reverse ? !value : value);
}
