namespace Tarnwick.ClassSkills;

/// <summary>The ninja's kunai: a plain projectile that dies at its first hit.</summary>
public class NinjaKunai : Projectile
{
    public NinjaKunai() => returnOnHit = true;
}
