namespace Tarnwick.Run.Players;

/// <summary>The equipped artifacts as the run's hero carries them: put into its stats each time they reset, taken out for the spin modes.</summary>
public interface IHeroArtifacts
{
    void Activate(bool isLogEvent);

    void Deactivate();
}
