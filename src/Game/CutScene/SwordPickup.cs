using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Tweening;
using Tarnwick.Core;
using Tarnwick.Events;
using Tarnwick.Run.Players;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.CutScene;

/// <summary>
/// A sword that lies on the field until the hero walks over it, then orbits its holder and cuts what
/// it passes. The elite sword is not taken into an orbit: picking it up raises its event instead.
/// </summary>
public sealed class SwordPickup : BaseMono
{
    /// <summary>How far a bounced sword flies from what struck it, and how long the flight takes.</summary>
    public const float BounceDistance = 5f;
    public const float BounceDuration = 0.6f;

    public GameObject? normalLook;
    public GameObject? eliteLook;

    /// <summary>The sword's hit box, armed only while a holder carries it.</summary>
    public MeleeWeapon? weapon;
    public float pickupRadius = 1.6f;
    public PlayerVariable? player;
    public SwordPickupCollection? collection;

    /// <summary>The orbit a lying sword joins when the hero picks it up.</summary>
    public SkillSpinSwordPickup? skill;
    public Event? pickUpEliteSwordEvent;

    private bool _flying;

    public bool IsElite { get; set; }

    /// <summary>The orbit that carries the sword; null while it lies on the field or flies.</summary>
    public SkillSpinSwordPickup? Holder { get; internal set; }

    public bool Lying => Holder == null && !_flying;

    public override void DoEnable()
    {
        if (collection != null && !collection.Contains(this))
        {
            collection.Add(this);
        }
    }

    public override void DoDisable()
    {
        collection?.Remove(this);
        Transform.KillTweens();
    }

    public override void Initialize()
    {
        Holder = null;
        _flying = false;
        IsElite = false;
        normalLook?.SetActive(true);
        eliteLook?.SetActive(false);
        SetArmed(false);
    }

    public override void Tick()
    {
        if (!Lying || player?.Value is not { Alive: true } hero)
        {
            return;
        }

        var offset = hero.Position - Transform.Position;
        offset.Y = 0f;
        if (offset.LengthSquared() > pickupRadius * pickupRadius)
        {
            return;
        }

        if (IsElite)
        {
            pickUpEliteSwordEvent?.Raise();
            pools?.Despawn(GameObject);
        }
        else
        {
            skill?.Take(this);
        }
    }

    public void ChangeToEliteSprite()
    {
        normalLook?.SetActive(false);
        eliteLook?.SetActive(true);
    }

    /// <summary>Knocks the sword out of its holder's orbit; it lands a few units away from <paramref name="collideObj"/>.</summary>
    public void BounceAway(Transform collideObj)
    {
        Holder?.Release(this);
        SetArmed(false);
        var away = Transform.Position - collideObj.Position;
        away.Y = 0f;
        away = away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) : Vector3.UnitZ;
        var random = Stalwen.Engine.Loop.World.Current?.Random;
        var spread = random?.Range(-0.6f, 0.6f) ?? 0f;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, spread);
        var landing = Transform.Position + (Vector3.Transform(away, turn) * BounceDistance);
        landing.Y = 0f;
        _flying = true;
        Transform.KillTweens();
        Transform.TweenMove(landing, BounceDuration).OnComplete(() => _flying = false);
    }

    /// <summary>Arms or disarms the hit box; the orbit arms it with the holder's stats.</summary>
    internal void SetArmed(bool armed) => weapon?.GameObject.SetActive(armed);
}
