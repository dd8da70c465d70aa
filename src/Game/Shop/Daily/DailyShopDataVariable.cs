namespace Tarnwick.Shop.Daily;

/// <summary>The daily shop slot waiting for the player's confirmation.</summary>
public class DailyShopDataVariable : BaseVariable<DailyShopButtonData?>
{
}
