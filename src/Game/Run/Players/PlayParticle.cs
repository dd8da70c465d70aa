using Stalwen.Engine.Rendering.Effects;

namespace Tarnwick.Run.Players;

/// <summary>Plays its particles <see cref="delay"/> seconds of game time after each enable.</summary>
public class PlayParticle : BaseMono
{
    public ParticleSystem? ps;
    public float delay;

    public override void DoEnable()
    {
        base.DoEnable();
        StartRoutine(PlayLater());
    }

    private IEnumerator PlayLater()
    {
        yield return new WaitSeconds(delay);
        ps?.Play();
    }
}
