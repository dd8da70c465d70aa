namespace Tarnwick.Framework.Variables;

/// <summary>A variable holding a 32-bit integer.</summary>
public class IntegerVariable : BaseVariable<int>
{
    /// <summary>The reason of the coming change, for the currency trackers (for example "revive").</summary>
    public string action = string.Empty;

    /// <summary>The kind of source of the coming change (for example "reward").</summary>
    public string itemType = string.Empty;

    /// <summary>Adds to the value: one read and one write, so it raises once.</summary>
    public void Add(int n) => Value = n + Value;
}

public class IntegerReference : BaseReference<int, IntegerVariable>
{
}

public class IntegerVariableListener : BaseVariableListener<int, IntegerVariable, IntegerEventResponse>
{
}

public class IntegerConvertibleVariableListener : BaseConvertibleVariableListener<int, IntegerVariable>
{
}
