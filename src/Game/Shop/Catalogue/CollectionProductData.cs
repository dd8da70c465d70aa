using Tarnwick.Framework.Collections;

namespace Tarnwick.Shop.Catalogue;

/// <summary>The products of one shop section.</summary>
public class CollectionProductData : BaseCollection<ProductData>
{
}
