using Stalwen.Engine.Rendering.Effects;

namespace Tarnwick.ClassSkills.Palms;

/// <summary>Plays a pooled effect when it is enabled and returns it (or its parent) to the pool once the effect's duration is over.</summary>
public class ParticlePlayOnEnable : BaseMono
{
    public ParticleSystem? ps;
    public bool returnParent;

    public override void DoEnable()
    {
        base.DoEnable();
        if (ps != null)
        {
            StartRoutine(DestroyAfterParticle(ps));
        }
    }

    private IEnumerator DestroyAfterParticle(ParticleSystem effect)
    {
        effect.Play();
        yield return new WaitSeconds(effect.Duration);
        var owner = returnParent && Transform.Parent is { } parent ? parent.GameObject : GameObject;
        pools.DespawnOrHide(owner);
    }
}
