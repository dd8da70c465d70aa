using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Players;

namespace Tarnwick.Run.AutoPlay;

/// <summary>
/// Steers the hero while auto-play is on: straight to the nearest useful pickup when one is in
/// sight; otherwise, every checking interval, a fan of rays scored by the danger where the hero
/// would stand after one interval along each, picking one of the safest (and on safe ground the
/// experience on the way). In a boss fight it keeps a band of distances from the boss and dodges
/// boss bullets. It also holds the hero's automatic-ultimate thresholds and the skill choice pace.
/// </summary>
public partial class AutoPlayManager : BaseSO, IHeroAutoPlay
{
    /// <summary>The physics layer of boss bullets.</summary>
    public const string BossBulletLayer = "Damage2";

    /// <summary>A position is on the walkable area when the area has a point this close.</summary>
    public const float OnAreaDistance = 0.1f;

    public IBossVariable? bossVariable;
    public BooleanVariable? isAutoPlay;

    /// <summary>The live missiles of enemies and bosses.</summary>
    public MissileCollection? missileCollection;
    public int rayCount = 12;
    public float enemyRayCheckingRadius = 2f;
    public float missileRayCheckingRadius = 1.5f;
    public float expRayCheckingRadius = 2f;
    public float wallRayCheckingRadius = 1f;
    public float bossMinDistance = 7.5f;
    public float bossMaxDistance = 12f;
    public float checkingInterval = 0.3f;
    public float dropItemCheckingRadius = 15f;
    public float autoChoosingSkillInterval = 2f;
    public float numOfUltimateTriggerdEnemies = 50f;
    public float ultimateCheckingRadius = 10f;
    public float hpRatioTriggerUltimate = 0.5f;
    public DropItemCollection? dropItemCollection;

    /// <summary>The run's targets besides its drops; none in most runs.</summary>
    public IAutoPlayTargets? targets;
    public float timer;
    public Vector3 rayDirection;

    [DoNotCopy]
    private Player? _player;
    [DoNotCopy]
    private readonly List<IDamageTaker> _found = [];
    [DoNotCopy]
    private readonly List<float> _foundDistances = [];
    [DoNotCopy]
    private readonly List<IDamageTaker> _nearHero = [];
    [DoNotCopy]
    private readonly List<Collider> _bullets = [];
    [DoNotCopy]
    private readonly List<Missile> _missiles = [];
    [DoNotCopy]
    private int[] _candidates = [];
    [DoNotCopy]
    private float[] _distances = [];
    [DoNotCopy]
    private LayerMask _bulletMask;

    public bool IsAutoPlay => isAutoPlay != null && isAutoPlay.Value;

    public bool IsInBossFight => _player is { IsInBossFight: true };

    public float AutoChoosingSkillInterval => autoChoosingSkillInterval;

    public float NumOfUltimateTriggerdEnemies => numOfUltimateTriggerdEnemies;

    public float UltimateCheckingRadius => ultimateCheckingRadius;

    public float HpRatioTriggerUltimate => hpRatioTriggerUltimate;

    public Player? Player => _player;

    /// <summary>Binds the steering to the run's hero and its drops.</summary>
    public void Setup(Player player)
    {
        ArgumentNullException.ThrowIfNull(player);
        _player = player;
        dropItemCollection = player.dropItemCollection;
        var rays = Math.Max(0, rayCount);
        _candidates = new int[rays];
        _distances = new float[rays];

        // Looked up once per run: layer names are set by content before the run starts.
        _bulletMask = LayerMask.GetMask(BossBulletLayer);
        timer = 0f;
        rayDirection = Vector3.Zero;
    }

    /// <summary>
    /// The direction for this frame: a pickup in sight at once, else the ray chosen at the last
    /// evaluation (zero: stand still). Rays are evaluated again every checking interval.
    /// </summary>
    public Vector3 GetAutoPlayDirection()
    {
        if (_player == null)
        {
            return Vector3.Zero;
        }

        var item = GetNearestItemDirection();
        timer -= Time.DeltaTime;
        if (timer <= 0f)
        {
            rayDirection = IsInBossFight ? PickBossFightDirection() : PickBestDirection();
            timer = checkingInterval;
        }

        return item != Vector3.Zero ? item : rayDirection;
    }

    /// <summary>Ray <paramref name="i"/> of the fan: the forward axis turned about the up axis.</summary>
    public Vector3 RayDirection(int i)
    {
        var theta = 360f / rayCount * i * (MathF.PI / 180f);
        return new Vector3(MathF.Sin(theta), 0f, MathF.Cos(theta));
    }

    /// <summary>Where the hero would stand after one checking interval along a ray.</summary>
    public Vector3 RayEnd(Vector3 direction) => _player!.Position + (direction * _player.MoveSpeed * checkingInterval);

    // The hero's world: a ray is only ever drawn once the steering is bound to one.
    private RandomSource Random => _player!.World.Random;

    /// <summary>Equality within a relative tolerance, with a floor for values near zero.</summary>
    private static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
