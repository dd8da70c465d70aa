using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Tarnwick.Combat.Damage;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Stats;
using Tarnwick.Modes.DreamRealmMode.Data;
using Tarnwick.Modes.DreamRealmMode.UI;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Experience;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Modes.DreamRealmMode.Heroes;

/// <summary>
/// One hero of the squad: a character that answers its attributes and the caster contract from its
/// own stat set, bound to the run stat block at initialisation, with a small HP bar over it. The
/// hero bonuses of the run that no squad operation sets stay at 0.
/// </summary>
public partial class Hero : Character, ISkillCaster
{
    /// <summary>Haptics on; the desktop has none to play.</summary>
    public BooleanVariable? vibrate;
    public Vector2 castOffset = new(1f, 1f);
    public PlayerStat? statModel;
    public HeroStatBar? statBar;
    public Event? loseEvent;

    private HeroStatManager? _heroStat;
    private HeroStat? _listenedMaxHp;
    private IExpConfig? _expConfig;
    private SkeletonAnimation? _meshRenderer;
    private bool _endGame;
    private bool _listening;

    /// <summary>Raised after an evade.</summary>
    public event Action? OnEvadeEvent;

    /// <summary>Raised with the new HP whenever it is set.</summary>
    public event Action<float>? OnHealthChange;

    public bool Transformed { get; private set; }

    public Class? Class { get; set; }

    public Skill? SpinSwordSkill { get; set; }

    public float LastTimeTakeDamage { get; private set; }

    public bool Win { get; private set; }

    /// <summary>The game has ended: damage, hit reactions and death are ignored from then on.</summary>
    public bool EndGame => _endGame;

    /// <summary>The hero's own stat set; none before its first initialisation.</summary>
    public HeroStatManager? HeroStats => _heroStat;

    public IExpConfig? ExpConfig
    {
        get => _expConfig;
        set => _expConfig = value;
    }

    public override float Hp
    {
        get => _heroStat?.hp ?? 0f;
        set
        {
            if (_heroStat != null)
            {
                _heroStat.hp = value;
            }

            OnHealthChange?.Invoke(value);
        }
    }

    // The stat set holds every attribute below; setting one from outside has no effect, as on the run hero's stats.
    public override float MaxHp { get => Combat(_heroStat?.maxHp); set { } }

    public override float PhysicDamage { get => Combat(_heroStat?.physicDamage); set { } }

    public override float Defence { get => Combat(_heroStat?.defence); set { } }

    public override float DamageReduce { get => Combat(_heroStat?.damageReduce); set { } }

    public override float CriticalRate { get => Combat(_heroStat?.criticalRate); set { } }

    public override float CriticalDamage { get => Combat(_heroStat?.criticalDamage); set { } }

    public override float Regen { get => Combat(_heroStat?.regen); set { } }

    public override float Block { get => Combat(_heroStat?.block); set { } }

    public override float Evade { get => Combat(_heroStat?.evade); set { } }

    /// <summary>The revive stat rounded to the nearest whole number, halves to even.</summary>
    public override int Revive { get => (int)MathF.Round(Combat(_heroStat?.revive), MidpointRounding.ToEven); set { } }

    public float CooldownReduce => Combat(_heroStat?.cooldownReduce);

    public float Area => Combat(_heroStat?.area);

    public float ProjectileSpeed => Combat(_heroStat?.projectileSpeed);

    public float BloodDrain => Combat(_heroStat?.bloodDrain);

    public float BloodRage => Combat(_heroStat?.bloodRage);

    public float BloodLust => Combat(_heroStat?.bloodLust);

    public float Death => Combat(_heroStat?.death);

    public float UltimateCooldownReduce => Combat(_heroStat?.ultimateCooldownReduce);

    public float UltimateDurationBonus => Combat(_heroStat?.ultimateDurationBonus);

    public float HpRatio => MaxHp > 0f ? Hp / MaxHp : 0f;

    public Vector3 CastPosition => Position + new Vector3(IsRight ? castOffset.X : -castOffset.X, castOffset.Y, 0f);

    public LayerMask EnemyLayerMask => enemyLayer;

    /// <summary>The index of the single layer of the enemy mask; the default layer for an empty mask.</summary>
    public int EnemyLayer => Math.Max(0, enemyLayer.FirstLayer);

    public int DamageLayer => Math.Max(0, damageLayer.FirstLayer);

    public float LookingDistance { get; set; }

    protected override void Awake()
    {
        base.Awake();
        _meshRenderer = GetComponentInChildren<SkeletonAnimation>(includeInactive: true);
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        _listening = true;
        ListenMaxHp(_heroStat?.maxHp);
    }

    public override void StopListenEvents()
    {
        _listening = false;
        ListenMaxHp(null);
        base.StopListenEvents();
    }

    /// <summary>Keeps the HP fraction when the maximum changes; a maximum that was 0 leaves the HP as it is.</summary>
    public void OnMaxHpChanged(float oldValue, float newValue)
    {
        if (oldValue > 0f)
        {
            Hp = Hp / oldValue * newValue;
        }
    }

    private static float Combat(HeroStat? stat) => stat?.CombatValue ?? 0f;

    private void ListenMaxHp(HeroStat? maxHp)
    {
        if (_listenedMaxHp != null)
        {
            _listenedMaxHp.OnChanged -= OnMaxHpChanged;
        }

        _listenedMaxHp = maxHp;
        if (maxHp != null)
        {
            maxHp.OnChanged += OnMaxHpChanged;
        }
    }
}
