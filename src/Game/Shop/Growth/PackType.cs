/*
 * Tells the three fund columns apart when rewards are chosen and claimed.
 */
namespace Tarnwick.Shop.Growth;

public enum PackType
{
    Free = 0,
    Vip = 1,
    Premium = 2,
}
