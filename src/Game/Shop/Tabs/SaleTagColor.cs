/*
 * Picks the ground SaleTag draws: redSprite for Red, orangeSprite otherwise.
 */
namespace Tarnwick.Shop.Tabs;

public enum SaleTagColor
{
    Red = 0,
    Orange = 1,
}
