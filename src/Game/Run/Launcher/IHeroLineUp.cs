using Tarnwick.Run.Players;

namespace Tarnwick.Run.Launcher;

/// <summary>
/// The hero chosen for the coming run, as the launcher brings it on: the template to spawn, then what
/// the meta game puts on the spawned hero (its class, stats and skills) and the battle's line-up
/// report. The heroes' side answers it, so that the run reads no hero class itself.
/// </summary>
public interface IHeroLineUp
{
    /// <summary>The chosen hero's template; none while no class is chosen.</summary>
    GameObject? HeroTemplate { get; }

    /// <summary>Readies the freshly spawned hero for the run and reports the line-up of battle <paramref name="battleId"/>.</summary>
    void BringIn(Player hero, string battleId);
}
