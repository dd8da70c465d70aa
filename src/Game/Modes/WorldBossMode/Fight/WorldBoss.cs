using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Animation.States;
using Tarnwick.Modes.WorldBossMode.Skills;
using Tarnwick.Run.Enemies;

namespace Tarnwick.Modes.WorldBossMode.Fight;

/// <summary>
/// The world boss: it never moves and attacks only through its skills. After the opening delay it
/// starts the first usable skill of its list whenever none is running, idles between them, and stops
/// for good when the fight is over (its death or the arena's time limit, both the win event).
/// </summary>
public class WorldBoss : BaseMono, IEventListener
{
    public EnemyStat? stat;
    public WorldBossDamageTaker? damageTaker;
    public SkeletonAnimation? animator;
    public string idleAnimation = "idle";
    public WorldBossSkill[] skills = [];
    public Event? winEvent;
    public float beginDelay = 4f;

    /// <summary>Invoked when the boss is cleaned up; every skill activated on it ends then.</summary>
    public Action? CleanUpEvent;

    private bool _win;
    private bool _idle;
    private float _launchTime;
    private WorldBossSkill? _skill;

    public WorldBossDamageTaker? DamageTaker => damageTaker;

    public EnemyStat? Stat => stat;

    public SkeletonAnimation? Animator => animator;

    public float Defence { get; set; }

    public float DamageReduce { get; set; }

    public float CriticalDamage { get; set; }

    public float CriticalRate { get; set; }

    public float MagicDamage { get; set; }

    public float PhysicDamage { get; set; }

    public bool Over => _win;

    /// <summary>The skill started last; a running one holds the others back.</summary>
    public WorldBossSkill? CurrentSkill => _skill;

    public override void Initialize()
    {
        base.Initialize();
        _launchTime = Time.TimeSinceStart;
        _win = false;
        _idle = false;
        _skill = null;
        foreach (var skill in skills)
        {
            skill.Initialize();
            skill.Activate(this);
        }

        foreach (var part in GameObject.GetComponentsInChildren<IWorldBossMissile>(true))
        {
            part.Setup(this);
        }

        if (stat != null)
        {
            PhysicDamage = stat.physicDamage;
            MagicDamage = stat.magicDamage;
            DamageReduce = stat.damageReduce;
            CriticalRate = stat.criticalRate;
            CriticalDamage = stat.criticalDamage;
        }
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (damageTaker != null)
        {
            damageTaker.OnDead += OnDead;
        }

        winEvent?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (damageTaker != null)
        {
            damageTaker.OnDead -= OnDead;
        }

        winEvent?.RemoveListener(this);
    }

    public override void Tick()
    {
        base.Tick();
        if (Time.TimeSinceStart - _launchTime < beginDelay || _win || _skill is { Using: true })
        {
            return;
        }

        foreach (var skill in skills)
        {
            if (skill.CanUse)
            {
                _skill = skill;
                _idle = false;
                skill.Use();
                return;
            }
        }

        if (!_idle)
        {
            PlayAnim(idleAnimation, true, 1f, false);
            _idle = true;
        }
    }

    public void PlayAnim(string? anim, bool loop, float timeScale, bool unscaledTime)
    {
        if (animator == null)
        {
            return;
        }

        animator.Loop = loop;
        animator.AnimationName = anim;
        animator.TimeScale = timeScale;
        animator.UseUnscaledTime = unscaledTime;
    }

    public void OnDead() => winEvent?.Raise();

    /// <summary>The fight is over: no skill starts any more and the hero's skills leave the boss alone.</summary>
    public void OnEventRaised()
    {
        _win = true;
        damageTaker?.damageTakerCollection?.Remove(damageTaker);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        CleanUpEvent?.Invoke();
    }
}
