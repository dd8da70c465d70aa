namespace Tarnwick.Combat.Damage;

/// <summary>A skill group or ultimate that counts the damage credited to it.</summary>
public interface IDamageSender
{
    double DamageSended { get; set; }

    double Dps { get; }
}
