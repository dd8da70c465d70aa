/*
 * Binds the generic event, listener and response bases to RectangleF, so the listener accepts only
 * RectEvent paired with RectEventResponse.
 */
using System.Drawing;
using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Typed;

/// <summary>An event carrying a rectangle.</summary>
public class RectEvent : BaseEvent<RectangleF>
{
}

public class RectEventListener : BaseEventListener<RectangleF, RectEvent, RectEventResponse>
{
}

public class RectEventResponse : BaseEventResponse<RectangleF>
{
}
