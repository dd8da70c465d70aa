namespace Tarnwick.HeroPacks;

/// <summary>
/// The day rule of the packs bought once and claimed over days: day k opens at local midnight of
/// the (k - 1)-th local day after the purchase day, so a purchase at 23:59 opens day 2 a minute later.
/// </summary>
public static class PackDays
{
    public const int NotStarted = -1;

    public static bool Open(int startDay, int day) => startDay != NotStarted && TimeUtils.CurrentDays - startDay >= day - 1;

    public static int Today => (int)TimeUtils.CurrentDays;
}
