/*
 * Defines two colour choices with fixed values, Red 0 and Orange 1.
 */
namespace Tarnwick.Shop;

public enum SaleTagColor
{
    Red = 0,
    Orange = 1,
}
