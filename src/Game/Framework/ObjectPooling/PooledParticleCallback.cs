namespace Tarnwick.Framework.ObjectPooling;

/// <summary>Returns a particle effect (or its parent object) to the pool one frame after the effect stops.</summary>
public class PooledParticleCallback : BaseMono
{
    public bool returnParent;

    /// <summary>Called by the particle system on this object when it has stopped.</summary>
    public void OnParticleSystemStopped() => StartRoutine(ReturnNextFrame());

    private IEnumerator ReturnNextFrame()
    {
        yield return null;
        var target = returnParent && Transform.Parent != null ? Transform.Parent.GameObject : GameObject;
        pools?.Despawn(target);
    }
}
