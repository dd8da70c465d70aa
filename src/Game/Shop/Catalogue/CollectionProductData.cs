using Tarnwick.Collections;

namespace Tarnwick.Shop;

/// <summary>The products of one shop section.</summary>
public class CollectionProductData : BaseCollection<ProductData>
{
}
