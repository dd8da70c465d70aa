using System.Drawing;

namespace Tarnwick.Events;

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
