using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Typed;

/// <summary>A scene-switch request, handed to the loading screen by a configured listener.</summary>
public class LoadingScreenEvent : BaseEvent<LoadingScreenData>
{
}

public class LoadingScreenEventListener : BaseEventListener<LoadingScreenData, LoadingScreenEvent, LoadingScreenEventResponse>
{
}

public class LoadingScreenEventResponse : BaseEventResponse<LoadingScreenData>
{
}
