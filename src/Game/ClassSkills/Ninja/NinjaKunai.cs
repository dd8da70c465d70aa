using Tarnwick.ClassSkills.Projectiles;

namespace Tarnwick.ClassSkills.Ninja;

/// <summary>The ninja's kunai: a plain projectile that dies at its first hit.</summary>
public class NinjaKunai : Projectile
{
    public NinjaKunai() => returnOnHit = true;
}
