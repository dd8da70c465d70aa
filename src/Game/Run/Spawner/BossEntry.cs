using Tarnwick.Combat.Damage;
using Tarnwick.Run.Characters;

namespace Tarnwick.Run.Spawner;

/// <summary>How a boss comes on in any mode: the field is cleared, then it slides in to its arena and starts moving once landed.</summary>
public static class BossEntry
{
    /// <summary>How far in front of its arena a boss enters, and how long it takes to arrive.</summary>
    public const float Distance = 50f;
    public const float Duration = 0.4f;

    /// <summary>Every enemy dies and every barrel breaks (their drops fall) before the boss lands.</summary>
    public static void ClearTheField(DamageTakerCollection? collection)
    {
        if (collection == null)
        {
            return;
        }

        var hit = new DamageData { bombInstantKill = true };
        for (var i = collection.Count - 1; i >= 0; i--)
        {
            if (i < collection.Count)
            {
                collection[i].TakeDamage(hit);
            }
        }
    }

    /// <summary>
    /// Puts the boss in front of <paramref name="arena"/> and slides it there; on arrival the landing
    /// burst plays, <paramref name="landed"/> runs, and <paramref name="agentDelay"/> seconds later it moves.
    /// </summary>
    public static void SlideIn(BaseMono host, IChapterBoss boss, Vector3 arena, GameObject? landingFx, Action? landed, float agentDelay)
    {
        var transform = boss.GameObject.Transform;
        transform.Position = arena + (Distance * transform.Forward);
        transform.TweenMove(arena, Duration).OnComplete(() =>
        {
            if (landingFx != null && host.pools != null)
            {
                host.pools.Spawn(landingFx, null, true).Transform.Position = arena;
            }

            landed?.Invoke();
            host.Delay(agentDelay, false, () => boss.SetAgentEnable(true));
        });
    }
}
