using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Combat.Damage;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The hero as the boss sees it: a damage taker that records every hit with its game time.</summary>
public sealed class HeroProbe : Component, IDamageTaker
{
    public List<(DamageData Hit, float Time)> Hits { get; } = [];

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Vector3 HitPosition => Transform.Position;

    public float Hp { get; set; } = 1000f;

    public float MaxHp { get; set; } = 1000f;

    public bool Alive { get; set; } = true;

    public bool Invisible { get; set; }

    public bool CanBeTargeted => Alive && !Invisible;

    public void TakeDamage(DamageData damageData) => Hits.Add((damageData, Time.TimeSinceStart));

    public void DoDie() => Alive = false;
}
