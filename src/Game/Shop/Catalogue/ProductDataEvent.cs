using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Shop.Catalogue;

/// <summary>An event carrying a product; the purchase begin, end and success events of the store. The end event carries none on a failure.</summary>
public class ProductDataEvent : BaseEvent<ProductData?>
{
}

public class ProductDataEventListener : BaseEventListener<ProductData?, ProductDataEvent, ProductDataEventResponse>
{
}

public class ProductDataEventResponse : BaseEventResponse<ProductData?>
{
}
