namespace Tarnwick.Run.Players;

/// <summary>A meta-game source of stat modifiers (evolve runes, equipped artifacts) that the hero activates at each stat reset.</summary>
public interface IRunStatSource
{
    /// <param name="firstActivation">True only at the first reset of this hero component.</param>
    void Activate(bool firstActivation);

    void Deactivate();
}
