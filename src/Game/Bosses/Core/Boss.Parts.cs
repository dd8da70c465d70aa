using System.Drawing;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Core;

public partial class Boss
{
    /// <summary>Casts start this high above the boss.</summary>
    public const float CastHeight = 5f;

    public virtual Vector3 CastPosition => Position + (Vector3.UnitY * CastHeight);

    public Vector3 ThrowAnchor => throwAnchor?.Position ?? CastPosition;

    public Vector3 LaserAnchor => laserAnchor?.Position ?? CastPosition;

    public Vector3 HeadAnchor => headAnchor?.Position ?? CastPosition;

    public Vector3 TongueAnchor => tongueAnchor?.Position ?? CastPosition;

    public Vector3 TailAnchor => tailAnchor?.Position ?? CastPosition;

    public Transform ThrowTrans => throwAnchor ?? Transform;

    public Transform TongueTrans => tongueAnchor ?? Transform;

    public Transform HeadTrans => headAnchor ?? Transform;

    /// <summary>The hurt box touches at least one target now.</summary>
    public bool IsHurtBoxHit => HurtBox?.IsHit ?? false;

    /// <summary>
    /// The rectangle (x min, z min, width, depth) the fight is held in: the fence's when the step has
    /// one, otherwise the map's camera bounds; false when neither is known, so callers leave points
    /// unclamped rather than clamp them into an empty rectangle.
    /// </summary>
    public bool TryGetArenaRect(out RectangleF rect)
    {
        if (_fence != null && _fence.IsAlive())
        {
            rect = _fence.Rect;
            return true;
        }

        if (cameraBounds.Ground() is { Width: > 0f, Height: > 0f } bounds)
        {
            rect = bounds;
            return true;
        }

        rect = RectangleF.Empty;
        return false;
    }

    public void SetAgentEnable(bool active)
    {
        if (agent != null)
        {
            agent.Enabled = active;
        }
    }

    public void SetHitBoxEnable(bool active)
    {
        if (hitBox != null)
        {
            hitBox.Enabled = active;
        }
    }

    public void SetHurtBoxEnable(bool active) => HurtBox?.GameObject.SetActive(active);

    public void SetTrailEnable(bool active) => trail?.SetActive(active);

    /// <summary>Shows or hides the weapon, mirrored to the side the boss faces.</summary>
    public void SetWeaponEnable(bool active)
    {
        if (MeleeWeapon is not { } weapon)
        {
            return;
        }

        weapon.GameObject.SetActive(active);
        weapon.GameObject.Transform.LocalScale = new Vector3(IsRight ? 1f : -1f, 1f, 1f);
    }

    /// <summary>Arms the contact damage; a boss's touch is credited nowhere, a summon's may be.</summary>
    public virtual void ChangeHurtBoxDamage(float physicDamageMult, float magicDamageMult, float knockBack, float stunDuration, float bleed, float scale) =>
        hurtBox?.Setup(this, physicDamageMult, magicDamageMult, knockBack, stunDuration, bleed, scale, null, DamageType.NoType);

    /// <summary>The resting contact damage: the boss's full physic and magic damage, no effects.</summary>
    public void ResetHurtBoxDamage() => ChangeHurtBoxDamage(1f, 1f, 0f, 0f, 0f, 1f);

    public void ChangeWeaponDamage(float physicDamageMult, float magicDamageMult, float knockBack, float stunDuration, float bleed, IDamageSender? group, DamageType type)
    {
        if (MeleeWeapon is not { } weapon)
        {
            return;
        }

        // Arming keeps the weapon's scale: it is its facing, set by SetWeaponEnable.
        weapon.Setup(this, physicDamageMult, magicDamageMult, knockBack, stunDuration, bleed, group, type);
    }

    public void ResetWeaponDamage() => ChangeWeaponDamage(1f, 1f, 0f, 0f, 0f, null, DamageType.NoType);
}
