namespace Tarnwick.Run.Players;

/// <summary>The unlocked evolve runes as the run's hero carries them: put into its stats each time they reset.</summary>
public interface IHeroRunes
{
    void Activate();
}
