namespace Tarnwick.Events;

/// <summary>An event carrying a flag.</summary>
public class BooleanEvent : BaseEvent<bool>
{
}

public class BooleanEventListener : BaseEventListener<bool, BooleanEvent, BooleanEventResponse>
{
}

public class BooleanEventResponse : BaseEventResponse<bool>
{
}
