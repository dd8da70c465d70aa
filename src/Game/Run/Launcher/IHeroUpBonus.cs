namespace Tarnwick.Run.Launcher;

/// <summary>
/// The daily featured heroes as the launcher sees them: a special-mode run played with either of
/// them gets the bonus stats. The limited events answer it.
/// </summary>
public interface IHeroUpBonus
{
    string FirstPickClass { get; }

    string SecondPickClass { get; }

    /// <summary>Puts the bonus stats into the combat layer of <paramref name="heroStats"/>, the stats of the hero about to play.</summary>
    void ActivateStat(Tarnwick.Run.Players.PlayerStat? heroStats);
}
