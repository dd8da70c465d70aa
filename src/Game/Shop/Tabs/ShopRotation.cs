namespace Tarnwick.Shop.Tabs;

/// <summary>
/// The shop's two-week rotation, anchored to the day the shop was first set up: type 0 for days
/// 0-6, 1 for days 7-13, 0 again from day 14, and the day the next week starts.
/// </summary>
public readonly record struct ShopRotation(int Type, long NextRotationDay)
{
    public static ShopRotation On(long today, long startDay)
    {
        var days = today - startDay;
        return new ShopRotation((int)((days / 7) % 2), today + 7 - (days % 7));
    }
}
