namespace Tarnwick.Bosses.Core;

/// <summary>
/// A boss answers the skill-tuning questions of its caster role with 0 (so a reducible action cooldown
/// waits 1.5 times its value) and sees without limit; summoned allies built on it override these.
/// </summary>
public partial class Boss
{
    public int DamageLayer => BossLayers.LayerOf(damageLayer);

    public int EnemyLayer => BossLayers.LayerOf(enemyLayer);

    public LayerMask EnemyLayerMask => enemyLayer;

    public float LookingDistance => float.PositiveInfinity;

    public virtual float CriticalByHp => 0f;

    public virtual float Area => 0f;

    public virtual float GolemHolyCircleDamage => 0f;

    public virtual float GolemStun => 0f;

    public virtual float DruidBonus => 0f;
}
