namespace Tarnwick.Home.Missions;

/// <summary>The season pass as its missions see it: while no level of the pass is unlocked, its missions cannot be claimed.</summary>
public interface ISeasonPassLock
{
    bool NoneUnlocked { get; }
}
