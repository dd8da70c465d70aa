namespace Tarnwick.Run.Characters;

/// <summary>
/// The numbers behind a character's combat attributes. Kept as one value, they are laid out after the
/// fields a crowd's frame reads instead of among them, since the runtime puts a class's numbers before
/// its structs: a chasing enemy reads none of them.
/// </summary>
internal struct CombatNumbers
{
    public float Hp;
    public float MaxHp;
    public float PhysicDamage;
    public float MagicDamage;
    public float Defence;
    public float DamageReduce;
    public float CriticalRate;
    public float CriticalDamage;
    public float Block;
    public int BlockCount;
    public float Evade;
    public int Revive;
}
