using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Typed;

/// <summary>An analytics payload: the parameters of one report under fixed keys. Each event asset is bound in scene data to one reporting operation of the analytics fan-out, which passes the dictionary on unchanged.</summary>
public class DictionaryEvent : BaseEvent<Dictionary<string, object>>
{
}

public class DictionaryEventListener : BaseEventListener<Dictionary<string, object>, DictionaryEvent, DictionaryEventResponse>
{
}

public class DictionaryEventResponse : BaseEventResponse<Dictionary<string, object>>
{
}
