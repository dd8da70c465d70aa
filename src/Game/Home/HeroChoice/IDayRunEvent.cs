using Tarnwick.Heroes.Classes;

namespace Tarnwick.Home.HeroChoice;

/// <summary>
/// An event's run of the day (the endless spin run): it opens only in the event's week, a few times a
/// UTC day, with the day's hero.
/// </summary>
public interface IDayRunEvent
{
    /// <summary>The event is the cycle's running one and its time has not run out.</summary>
    bool IsRunning { get; }

    Class? ToDayClass { get; }

    int FreeChancesToDay { get; set; }

    int AdsChancesToDay { get; set; }

    /// <summary>A rewarded ad was watched for the next run, which then takes one of the ad-paid chances.</summary>
    bool AdRunWatched { get; set; }

    /// <summary>The day's upkeep: a new UTC day refills the chances, and owning the day's hero adds its own.</summary>
    void CheckDay();
}
