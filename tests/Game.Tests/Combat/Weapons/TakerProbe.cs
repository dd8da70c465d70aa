using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Combat.Damage;

namespace Stalwen.Game.Tests.Combat.Weapons;

/// <summary>A damage taker that records every hit with the game time it landed; it dies when its HP runs out.</summary>
internal sealed class TakerProbe : Component, IDamageTaker
{
    public List<(DamageData Hit, float Time)> Hits { get; } = [];

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Vector3 HitPosition => Transform.Position;

    public float Hp { get; set; } = 1000f;

    public float MaxHp => 1000f;

    public bool Alive { get; set; } = true;

    public bool Invisible { get; set; }

    public bool CanBeTargeted => Alive && !Invisible;

    public void TakeDamage(DamageData damageData)
    {
        Hits.Add((damageData, Time.TimeSinceStart));
        Hp -= damageData.physicDamage + damageData.magicDamage;
        if (Hp <= 0f)
        {
            Alive = false;
        }
    }

    public void DoDie() => Alive = false;
}
