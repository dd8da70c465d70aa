using Stalwen.Engine.Rendering.Effects;

namespace Tarnwick.Skills.Casting;

/// <summary>What an area hit of a skill shows and sounds like: an effect grown to the hit's radius, and one clip.</summary>
public static class BurstEffect
{
    public static void Show(Pools? pools, ParticleSystem? fxPrefab, Vector3 at, float radius, PlayAudioEvent? audioEvent, IAsset? audio)
    {
        if (fxPrefab != null && pools != null)
        {
            var fx = pools.Spawn(fxPrefab, null, true);
            fx.Transform.Position = at;
            fx.Transform.LocalScale = new Vector3(radius);
            fx.GameObject.SetActive(true);
            fx.Play();
        }

        if (audio != null)
        {
            audioEvent?.Raise(audio);
        }
    }
}
