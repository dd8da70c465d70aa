namespace Tarnwick.Events;

/// <summary>An event carrying a double precision number.</summary>
public class DoubleEvent : BaseEvent<double>
{
}

public class DoubleEventListener : BaseEventListener<double, DoubleEvent, DoubleEventResponse>
{
}

public class DoubleEventResponse : BaseEventResponse<double>
{
}
