using Stalwen.Engine.Rendering.Effects;

namespace Tarnwick.Bosses.Actions;

/// <summary>One-shot effects of boss actions, taken from the pool, placed, scaled and played.</summary>
internal static class BossEffects
{
    public static GameObject? Spawn(Pools? pools, GameObject? template, Vector3 position, float scale)
    {
        if (template == null || pools == null)
        {
            return null;
        }

        var effect = pools.Spawn(template, null, true);
        effect.Transform.Position = position;
        effect.Transform.LocalScale = new Vector3(scale);
        effect.GetComponent<ParticleSystem>()?.Play();
        return effect;
    }

    /// <summary>An explosion's effect, scaled to <paramref name="scale"/>, and its clip.</summary>
    public static void Burst(Pools? pools, GameObject? template, Vector3 position, float scale, PlayAudioEvent? audioEvent, IAsset? audio)
    {
        Spawn(pools, template, position, scale);
        if (audio != null)
        {
            audioEvent?.Raise(audio);
        }
    }
}
