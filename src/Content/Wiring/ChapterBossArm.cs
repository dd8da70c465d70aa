using System.Numerics;
using Stalwen.Engine.Objects;
using Tarnwick.Bosses;
using Tarnwick.Core;
using Tarnwick.Run.Damage;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Enemies.Drops;
using Tarnwick.Run.Spawner;

namespace Stalwen.Content.Wiring;

/// <summary>Lets a boss step arm the boss of a template, fence it in and wait for its death.</summary>
public sealed class ChapterBossArm : Component, IChapterBoss
{
    private Boss? _boss;

    public Boss? Boss => _boss ??= GetComponent<Boss>();

    public Vector3 Position
    {
        get => Boss?.Position ?? Transform.Position;
        set
        {
            if (Boss is { } boss)
            {
                boss.Position = value;
            }
        }
    }

    public Vector3 HitPosition => Boss?.HitPosition ?? Transform.Position;

    public float Hp => Boss?.Hp ?? 0f;

    public float MaxHp => Boss?.MaxHp ?? 0f;

    public bool Alive => Boss is { Alive: true };

    public bool CanBeTargeted => Boss is { CanBeTargeted: true };

    public void Arm(BaseSO? stat, BaseSO? drop, float mulHP, float mulATK)
    {
        if (Boss is not { } boss || (stat as EnemyStat ?? boss.stat) is not { } kind)
        {
            return;
        }

        boss.SetStat(kind, null, mulHP, mulATK, 1f);
        boss.SetDrop(drop as EnemyDrop);
    }

    public void SetAgentEnable(bool enabled) => Boss?.SetAgentEnable(enabled);

    /// <summary>The boss keeps to a fence of its own kind; other arena pieces leave it unfenced.</summary>
    public void SetFence(IArenaFence? fence) => Boss?.SetFence(fence as Fence);

    public void TakeDamage(DamageData damageData) => Boss?.TakeDamage(damageData);

    public void DoDie() => Boss?.DoDie();
}
