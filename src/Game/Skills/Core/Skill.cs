using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.Core;

/// <summary>
/// One level of a skill. Activating it on a caster binds it to the caster's life events and spawns its
/// pooled runner, which calls <see cref="DoUpdate"/> every tick and hosts the level's routines.
/// </summary>
public partial class Skill : BaseSO, Tarnwick.Run.Players.IHeroSkill
{
    public string title = string.Empty;
    public string titleKey = string.Empty;
    public string desc = string.Empty;
    public string descKey = string.Empty;
    public IAsset? icon;
    public SkillMono? skillMonoPrefab;

    /// <summary>The group that must hold an active level before this level may be taken (evolutions).</summary>
    public SkillGroup? conditionalEvo;

    public ISkillCaster? Caster { get; protected set; }

    public int Index { get; set; }

    public SkillGroup? Group { get; set; }

    public Skill? Prev { get; set; }

    public Skill? Next { get; set; }

    public bool Activated { get; protected set; }

    /// <summary>The runner of the last activation; kept after a deactivation, cleared by <see cref="Initialize"/>.</summary>
    public SkillMono? SkillMono { get; protected set; }

    public IAsset? Icon => icon;

    public string Title => title;

    public string Desc => desc;

    public bool CanActivate => conditionalEvo == null || conditionalEvo.Activated;

    /// <summary>
    /// The factor every damage multiplier of this level takes from its group: the hero class's default
    /// groups by (1 + caster's default-skill bonus), combined groups by (1 + caster's duo bonus).
    /// </summary>
    public float GroupDamageFactor
    {
        get
        {
            if (Caster == null || Group == null)
            {
                return 1f;
            }

            var factor = Group.IsDefault ? 1f + Caster.DefaultSkillBonus : 1f;
            return Group.type == SkillType.Combined ? factor * (1f + Caster.DuoSkillDamageBonus) : factor;
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        Caster = null;
        SkillMono = null;
        Activated = false;
    }

    public virtual void Activate(ISkillCaster caster)
    {
        if (Activated)
        {
            return;
        }

        Caster = caster;
        caster.OnCleanUpEvent += OnCasterCleanUp;
        caster.OnDeadEvent += OnCasterDead;
        caster.OnWinEvent += OnCasterWin;
        if (Group != null)
        {
            // Each activation opens a new statistics window from the group's current total.
            Group.FirstTimeSended = GameClock.Now;
        }

        Activated = true;
        SpawnRunner();
    }

    public virtual void Deactivate()
    {
        if (!Activated)
        {
            return;
        }

        Activated = false;
        if (Caster != null)
        {
            // The clean-up subscription stays: a level replaced by its next one still hears the
            // caster's clean-up.
            Caster.OnReviveEvent -= OnCasterRevive;
            Caster.OnDeadEvent -= OnCasterDead;
            Caster.OnWinEvent -= OnCasterWin;
        }

        ReturnRunner();
    }

    /// <summary>Called by the runner every tick while the level is active.</summary>
    public virtual void DoUpdate()
    {
    }

    private void SpawnRunner()
    {
        if (skillMonoPrefab == null || pools == null)
        {
            Tarnlog.LogError("Skill", Name, "has no runner template or pool; it is active but never ticks");
            SkillMono = null;
            return;
        }

        var runner = pools.Spawn(skillMonoPrefab, null, true);
        runner.GameObject.Name = Name;
        runner.Skill = this;
        SkillMono = runner;
    }

    private void ReturnRunner()
    {
        var runner = SkillMono;
        // A runner that was taken back by the pool (a scene switch) may already serve another level.
        if (runner == null || !runner.IsAlive() || !ReferenceEquals(runner.Skill, this) || pools == null || pools.Contains(runner.GameObject))
        {
            return;
        }

        runner.StopAllRoutines();
        pools.Despawn(runner.GameObject);
    }
}
