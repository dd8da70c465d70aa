using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Enemies;
using Tarnwick.Skills;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.Supporters;

/// <summary>
/// An ally that stands beside the hero and fires one cooldown skill at the nearest foes. It cannot be
/// hit and does not walk; its attack comes from a shared enemy stat and every other attribute is a
/// plain number that starts at zero.
/// </summary>
public sealed partial class HeroSupporter : BaseMono, ISkillCaster
{
    /// <summary>Real seconds between the supporter's arrival and its first shot.</summary>
    public const float AppearDelay = 0.5f;

    public EnemyStat? stat;
    public FloatVariable? lookingDistance;
    public LayerMask damageLayer;
    public LayerMask enemyLayer;
    public DamageTakerCollection? enemyCollection;
    public CooldownSkill? skill;
    public ParticleSystem? particle;
    public SkeletonAnimation? animator;
    public string happyAnim = string.Empty;
    public GameObject? visual;

    [DoNotCopy]
    private readonly List<float> _distances = [];

    // Subscriptions are kept as the caster contract asks, but a supporter has no death, revive or
    // clean-up of its own to tell them of.
#pragma warning disable IDE0052
    private Action? _onWin;
    private Action? _onDead;
    private Action? _onRevive;
    private Action? _onCleanUp;
#pragma warning restore IDE0052

    public event Action? OnWinEvent { add => _onWin += value; remove => _onWin -= value; }

    public event Action? OnDeadEvent { add => _onDead += value; remove => _onDead -= value; }

    public event Action? OnReviveEvent { add => _onRevive += value; remove => _onRevive -= value; }

    public event Action? OnCleanUpEvent { add => _onCleanUp += value; remove => _onCleanUp -= value; }

    public bool Alive { get; private set; }

    public Vector3 Position => Transform.Position;

    public Vector3 CastPosition => Transform.Position;

    public int DamageLayer => LayerIndex(damageLayer);

    public int EnemyLayer => LayerIndex(enemyLayer);

    public LayerMask EnemyLayerMask => enemyLayer;

    /// <summary>
    /// The enemy stat's damage until a value is set; a set value is the supporter's own, since the
    /// stat asset is shared by every enemy of its kind and writing it would change them all.
    /// </summary>
    public float PhysicDamage
    {
        get => _physicDamage ?? stat?.physicDamage ?? 0f;
        set => _physicDamage = value;
    }

    [Stalwen.Engine.Objects.DoNotCopy]
    private float? _physicDamage;

    public float LookingDistance => lookingDistance?.Value ?? 0f;

    public override void Initialize()
    {
        base.Initialize();
        Alive = false;
        particle?.Play();
        this.Delay(AppearDelay, true, Appear);
    }

    /// <summary>The battle is won: the skill stops and the supporter cheers.</summary>
    public void OnWin()
    {
        if (skill is { Activated: true })
        {
            skill.Deactivate();
        }

        PlayAnim(happyAnim, true, 1.5f, false);
    }

    public void PlayAnim(string anim, bool loop, float timeScale, bool unscaledTime)
    {
        if (animator == null || string.IsNullOrEmpty(anim))
        {
            return;
        }

        animator.Loop = loop;
        animator.TimeScale = timeScale;
        animator.UseUnscaledTime = unscaledTime;
        animator.AnimationName = anim;
    }

    public IDamageTaker? GetNearestEnemy(IReadOnlySet<IDamageTaker>? except, Vector3 pos, float maxRadius) =>
        NearestEnemies.Nearest(enemyCollection, except, pos, 0f, maxRadius);

    public List<IDamageTaker> GetNearestEnemyList(int numberOfEnemies, Vector3 pos, float maxRadius)
    {
        var results = new List<IDamageTaker>(Math.Max(0, numberOfEnemies));
        GetNearestEnemyList(numberOfEnemies, pos, maxRadius, results);
        return results;
    }

    public void GetNearestEnemyList(int numberOfEnemies, Vector3 pos, float maxRadius, List<IDamageTaker> results) =>
        NearestEnemies.NearestList(enemyCollection, numberOfEnemies, pos, maxRadius, results, _distances);

    public void Heal(float value, bool showText)
    {
    }

    public void DoInvisible(float duration)
    {
    }

    private void Appear()
    {
        visual?.SetActive(true);
        Alive = true;
        skill?.Activate(this);
    }

    private static int LayerIndex(LayerMask mask)
    {
        var bits = (uint)mask.Value;
        return bits == 0 ? 0 : BitOperations.Log2(bits);
    }
}
