namespace Tarnwick.Framework.Variables;

/// <summary>A variable holding a big number: currencies and counters.</summary>
public class ShortDoubleVariable : BaseVariable<ShortDouble>
{
    /// <summary>The reason of the coming change, for the currency trackers (for example "buy_daily_shop").</summary>
    public string action = string.Empty;

    /// <summary>The kind of source of the coming change (for example "reward").</summary>
    public string itemType = string.Empty;
}

public class ShortDoubleReference : BaseReference<ShortDouble, ShortDoubleVariable>
{
}

public class ShortDoubleVariableListener : BaseVariableListener<ShortDouble, ShortDoubleVariable, ShortDoubleEventResponse>
{
}
