namespace Tarnwick.Events;

/// <summary>An event carrying a text.</summary>
public class StringEvent : BaseEvent<string>
{
}

public class StringEventListener : BaseEventListener<string, StringEvent, StringEventResponse>
{
}

public class StringEventResponse : BaseEventResponse<string>
{
}
