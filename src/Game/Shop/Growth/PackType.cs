namespace Tarnwick.Shop;

public enum PackType
{
    Free = 0,
    Vip = 1,
    Premium = 2,
}
