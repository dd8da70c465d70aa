namespace Tarnwick.Run.Enemies;

/// <summary>
/// An enemy as the caster of its hurt box and shots: it has its stats and none of the hero's skill
/// bonuses, which the caster contract answers with 0.
/// </summary>
public partial class Enemy
{
    public Vector3 CastPosition => Position + (Vector3.UnitY * 2f);

    /// <summary>The layer of the damage mask; an unset mask gives the default layer rather than an invalid one.</summary>
    public int DamageLayer => Math.Max(0, damageLayer.FirstLayer);

    public int EnemyLayer => Math.Max(0, enemyLayer.FirstLayer);

    public LayerMask EnemyLayerMask => enemyLayer;

    public float LookingDistance => float.PositiveInfinity;




}
