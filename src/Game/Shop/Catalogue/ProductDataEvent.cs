using Tarnwick.Events;

namespace Tarnwick.Shop;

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
