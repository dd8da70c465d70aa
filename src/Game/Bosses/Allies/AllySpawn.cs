using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Allies;

/// <summary>Taking summoned allies from the pool and giving them back.</summary>
public static class AllySpawn
{
    /// <summary>A fresh ally at <paramref name="position"/> with its navigation agent on; none without a template or pool.</summary>
    public static T? Spawn<T>(Pools? pools, T? template, Vector3 position)
        where T : Boss
    {
        if (template == null || pools == null)
        {
            return null;
        }

        var ally = pools.Spawn(template, null, true);
        ally.Position = position;
        ally.SetAgentEnable(true);
        return ally;
    }

    /// <summary>Gives an ally back, unless it already went back by itself (a killed ally returns after its death).</summary>
    public static void Return(Pools? pools, Boss? ally)
    {
        if (ally == null || pools == null || !ally.IsAlive() || pools.Contains(ally.GameObject) || !ally.GameObject.ActiveSelf)
        {
            return;
        }

        pools.DespawnOrHide(ally.GameObject);
    }
}
