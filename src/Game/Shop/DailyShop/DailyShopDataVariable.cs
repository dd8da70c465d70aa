using Tarnwick.Variables;

namespace Tarnwick.Shop;

/// <summary>The daily shop slot waiting for the player's confirmation.</summary>
public class DailyShopDataVariable : BaseVariable<DailyShopButtonData?>
{
}
