using Tarnwick.Bosses.SpinSwords;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Enemies;

namespace Tarnwick.CutScene;

/// <summary>
/// The intro's boss: it lands with its entrance, then fights with its own orbit of swords; its death
/// is the intro's victory.
/// </summary>
public sealed class CutSceneBoss : BaseMono
{
    /// <summary>Real seconds of the entrance before the fight starts, and before its music.</summary>
    public const float EntranceDuration = 1.2f;
    public const float IntroMusicDelay = 1.3f;

    /// <summary>Game seconds the fallen boss lies before it goes back to its pool.</summary>
    public const float DespawnDelay = 5f;

    public int swordAmount = 6;
    public string fireAnimation = string.Empty;
    public string idleAnimation = string.Empty;
    public string deadAnim = string.Empty;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? introMusic;
    public IAsset? deadAudioClip;
    public GameObject[] fxs = [];
    public EnemyStat? stat;
    public Tarnwick.Bosses.Core.Boss? boss;

    /// <summary>The boss's sword ring; a fresh copy of it is given at every entrance.</summary>
    public SkillBossSpinSwordPickup? skill;

    /// <summary>The run's bosses, where free boss swords look for whom to join; the boss is listed while it fights.</summary>
    public DamageTakerCollection? bossCollection;

    /// <summary>Raised when the boss dies: the battle is won.</summary>
    public Event? winEvent;

    private bool _isAppeared;
    private bool _subscribed;

    public bool IsAppeared => _isAppeared;

    /// <summary>The copy of <see cref="skill"/> the boss fights with since its entrance.</summary>
    public SkillBossSpinSwordPickup? RuntimeSkill { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        _isAppeared = false;
        foreach (var fx in fxs)
        {
            fx.SetActive(false);
        }
    }

    public override void ListenEvents()
    {
        if (boss != null && !_subscribed)
        {
            boss.OnDeadEvent += OnDead;
            _subscribed = true;
        }
    }

    public override void StopListenEvents()
    {
        if (boss != null && _subscribed)
        {
            boss.OnDeadEvent -= OnDead;
            _subscribed = false;
        }
    }

    /// <summary>The entrance: effects, the roar, and after it the fight.</summary>
    public void OnAppear()
    {
        foreach (var fx in fxs)
        {
            fx.SetActive(true);
        }

        // Until the entrance is over the boss neither walks nor hurts.
        boss?.SetAgentEnable(false);
        this.Delay(IntroMusicDelay, true, () => Play(introMusic));
        PlayAnim(fireAnimation, false, 1f, true);
        this.Delay(EntranceDuration, true, Appeared);
    }

    public void OnDead()
    {
        RuntimeSkill?.Deactivate();
        bossCollection?.Remove(boss!);

        PlayAnim(deadAnim, false, 1f, false);
        Play(deadAudioClip);
        winEvent?.Raise();
        this.Delay(DespawnDelay, false, () =>
        {
            if (GameObject.ActiveSelf)
            {
                pools?.Despawn(GameObject);
            }
        });
    }

    public void PlayAnim(string anim, bool loop, float timeScale, bool unscaledTime)
    {
        if (boss?.SkeletonRenderer is not { } animator || string.IsNullOrEmpty(anim))
        {
            return;
        }

        animator.Loop = loop;
        animator.TimeScale = timeScale;
        animator.UseUnscaledTime = unscaledTime;
        animator.AnimationName = anim;
    }

    private void Appeared()
    {
        if (_isAppeared || boss == null)
        {
            return;
        }

        _isAppeared = true;
        foreach (var fx in fxs)
        {
            fx.SetActive(false);
        }

        PlayAnim(idleAnimation, true, 1f, false);
        if (stat != null)
        {
            boss.SetStat(stat, null, 1f, 1f, 1f);
        }

        // The boss holds its ground: the fight is round it, and the support heroes can reach it.
        boss.SetAgentEnable(false);
        if (bossCollection != null && !bossCollection.Contains(boss))
        {
            bossCollection.Add(boss);
        }

        if (skill != null)
        {
            RuntimeSkill?.Deactivate();
            RuntimeSkill = skill.Clone<SkillBossSpinSwordPickup>();
            RuntimeSkill.Initialize();
            RuntimeSkill.SetInitSwordsAmount(swordAmount);
            RuntimeSkill.Activate(boss);
        }
    }

    private void Play(IAsset? clip)
    {
        if (clip != null)
        {
            playAudioEvent?.Raise(clip);
        }
    }
}
