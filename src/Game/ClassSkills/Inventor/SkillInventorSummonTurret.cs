/*
 * Keeps one formation of turrets standing and decides when it falls and returns. Activate places
 * the first through DoSummon; from then on DoUpdate branches on whether _turrets is empty. While
 * turrets stand, Guard measures the hero against _center and _despawnDistance, starts the warning
 * and finally calls BreakDown. BreakDown empties the list, which moves DoUpdate to the rebuild
 * countdown, and starts IeRebuild, which waits and calls DoSummon again. DoSummon sets the centre
 * and radius that Guard and both rings depend on, so it has to run before either is used.
 */
using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.Inventor;

/// <summary>
/// The inventor's formation of turrets. It guards a ring around the turrets: a hero who stays outside
/// it for the warning time sees the turrets break down, and after the rebuild delay a new formation is
/// placed around wherever the hero then stands.
/// </summary>
public class SkillInventorSummonTurret : Skill
{
    /// <summary>Scale of a ground ring per unit of guarded radius.</summary>
    public const float RingScale = 0.18f;

    public Turret? prefabTurret;
    /// <summary>
    /// Template for the guns: Turret.Setup clones it, so each turret runs its own copy and this
    /// instance is not the one that fires.
    /// </summary>
    public Skill? turretSkill;
    public int turrets;
    public float range = 10f;
    public float delayRespawn = 20f;
    /// <summary>
    /// Base radius, not the one in force: DoSummon multiplies it by a factor for the turret count
    /// and stores the result in _despawnDistance.
    /// </summary>
    public float despawnDistance;
    public float warningDuration;
    public ISkillHeroVariable? player;
    public GameObject? availableGo;
    public GameObject? warningDespawnGo;
    public GameObject? textWarning;
    public GameObject? textRebuild;
    public Vector3Variable? centerTurrets;

    private readonly List<Turret> _turrets = [];
    private GameObject? _availableGo;
    private GameObject? _warningGo;
    private GameObject? _warningTextGo;
    private GameObject? _rebuildTextGo;
    private TextRenderer? _text;
    private TextRenderer? _textRebuild;
    /// <summary>
    /// GameClock time of the update that first found the hero outside; it has meaning only while
    /// _casterOutOfRange is true.
    /// </summary>
    private float _firstTimeInvalid;
    private float _despawnDistance;
    private float _lastTimeDestructed;
    private bool _casterOutOfRange;
    private Vector3 _center;

    public IReadOnlyList<Turret> Turrets => _turrets;

    public Vector3 Center => _center;

    public float GuardedRadius => _despawnDistance;

    /// <summary>
    /// BreakDown leaves _casterOutOfRange set, so the count check is what turns this off while no
    /// formation stands.
    /// </summary>
    public bool Warning => _casterOutOfRange && _turrets.Count > 0;

    /// <summary>The turrets a formation gets: the configured count held to what a formation can be.</summary>
    public int TurretCount => Math.Clamp(turrets, TurretFormation.MinTurrets, TurretFormation.MaxTurrets);

    public TextRenderer? WarningText => _warningGo != null ? _text : null;

    public TextRenderer? RebuildText => _textRebuild;

    public override void Initialize()
    {
        base.Initialize();
        turretSkill?.Initialize();
        _casterOutOfRange = false;
    }

    public override void Activate(ISkillCaster caster)
    {
        // A second pass would reach DoSummon, which clears the list without destructing its
        // turrets: the first formation would stay in the world with nothing tracking it.
        if (Activated)
        {
            return;
        }

        base.Activate(caster);
        if (!TurretFormation.IsValidCount(turrets))
        {
            Tarnlog.LogError("Skill", Name, "asks for", turrets, "turrets; a formation has", TurretFormation.MinTurrets, "to", TurretFormation.MaxTurrets, "so it places", TurretCount);
        }

        // Spawned ahead of DoSummon, because that is where the ring gets its position and scale.
        if (availableGo != null && pools != null)
        {
            _availableGo = pools.Spawn(availableGo, null, true);
        }

        // The instance at Index 0 seeds the shared centre; one at another index builds around the
        // value already there.
        if (Index == 0 && centerTurrets != null)
        {
            centerTurrets.Value = caster.Position;
        }

        DoSummon();
    }

    public override void Deactivate()
    {
        if (!Activated)
        {
            return;
        }

        base.Deactivate();
        if (_availableGo != null)
        {
            pools.DespawnOrHide(_availableGo);
            _availableGo = null;
        }

        HideRebuildText();
        DoDestruct();
        RemoveWarning();
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        var now = GameClock.Now;
        var hero = player?.Value?.Position ?? Caster?.Position ?? Vector3.Zero;
        if (_turrets.Count > 0)
        {
            Guard(hero, now);
            return;
        }

        // With no turret standing the shared centre follows the caster, and it stops following
        // once DoSummon fills the list. The rebuild therefore lands where the caster was at the
        // last update.
        if (centerTurrets != null && Caster != null)
        {
            centerTurrets.Value = Caster.Position;
        }

        if (_textRebuild != null && _rebuildTextGo != null)
        {
            // The cast drops the fraction and the 1 rounds up: with a delay of 20, 0.5 s after the
            // breakdown gives 19.5, then 19, shown as 20. The last second reads 1, not 0. This
            // only displays time; IeRebuild does the actual waiting.
            _textRebuild.SetNumber((long)(delayRespawn - (now - _lastTimeDestructed)) + 1, "s");
            _rebuildTextGo.Transform.Position = new Vector3(hero.X, 5f, hero.Z);
        }
    }

    private void Guard(Vector3 hero, float now)
    {
        // Squares are compared to spare a root. The test is strict, so a hero exactly on the
        // radius counts as outside, and since _center has a height of 0 the hero's own height adds
        // to the distance.
        if (Vector3.DistanceSquared(hero, _center) < _despawnDistance * _despawnDistance)
        {
            _availableGo?.SetActive(true);
            // Stepping back in cancels the count completely; the next exit starts again with the
            // full warningDuration.
            _casterOutOfRange = false;
            RemoveWarning();
            return;
        }

        _availableGo?.SetActive(false);
        // The first update outside only starts the clock and returns, so even a warningDuration of
        // 0 leaves the turrets up until the next update. The flag also keeps ShowWarning to one
        // spawn per exit.
        if (!_casterOutOfRange)
        {
            ShowWarning();
            _casterOutOfRange = true;
            _firstTimeInvalid = now;
            return;
        }

        // With a warningDuration of 3 and an exit noted at 100, the formation falls on the first
        // update at 103 or later.
        if (now - _firstTimeInvalid >= warningDuration)
        {
            BreakDown(now);
            return;
        }

        if (_text != null && _warningTextGo != null)
        {
            _text.SetNumber((long)(warningDuration - (now - _firstTimeInvalid)) + 1, "s");
            _warningTextGo.Transform.Position = new Vector3(hero.X, 4f, hero.Z);
        }
    }

    private void BreakDown(float now)
    {
        DoDestruct();
        RemoveWarning();
        _lastTimeDestructed = now;
        if (textRebuild != null && pools != null)
        {
            _rebuildTextGo = pools.Spawn(textRebuild, null, true);
            _textRebuild = _rebuildTextGo.GetComponentInChildren<TextRenderer>();
        }

        SkillMono?.StartRoutine(IeRebuild());
    }

    private IEnumerator IeRebuild()
    {
        yield return new WaitSeconds(delayRespawn);
        HideRebuildText();
        DoSummon();
    }

    private void DoSummon()
    {
        // Cleared before the checks below, so a failed summon leaves the list empty and DoUpdate
        // treats the formation as absent.
        _turrets.Clear();
        var caster = Caster;
        if (prefabTurret == null || turretSkill == null || pools == null || caster == null)
        {
            Tarnlog.LogError("Skill", Name, "has no turret template, turret skill or pool; it places nothing");
            return;
        }

        var count = TurretCount;
        var center = centerTurrets?.Value ?? caster.Position;
        var sum = Vector3.Zero;
        for (var i = 0; i < count; i++)
        {
            var turret = pools.Spawn(prefabTurret, null, true);
            _turrets.Add(turret);
            // The turret is already in the list, so the number passed runs from 1 to count, not
            // from 0. The position must be set before Setup, which plays the placing effect at the
            // turret's Position.
            turret.Position = TurretFormation.Spot(center, _turrets.Count, count, range);
            turret.Setup(caster, turretSkill, Group);
            sum += turret.Transform.Position;
        }

        // The guarded centre is the average of the real turret positions, flattened to height 0,
        // and can differ from the centre asked for: X values of 2, 6 and 10 give 18 / 3 = 6.
        _center = new Vector3(sum.X / count, 0f, sum.Z / count);
        _despawnDistance = despawnDistance * TurretFormation.GuardFactor(_turrets.Count);
        if (_availableGo != null)
        {
            _availableGo.Transform.Position = _center;
            _availableGo.Transform.LocalScale = new Vector3(_despawnDistance * RingScale);
        }
    }

    private void DoDestruct()
    {
        foreach (var turret in _turrets)
        {
            turret.Destruct();
        }

        _turrets.Clear();
    }

    private void ShowWarning()
    {
        if (pools == null)
        {
            return;
        }

        if (warningDespawnGo != null)
        {
            _warningGo = pools.Spawn(warningDespawnGo, null, true);
            // Same centre and scale as the available ring that Guard has just hidden, so one
            // replaces the other in place.
            _warningGo.Transform.Position = _center;
            _warningGo.Transform.LocalScale = new Vector3(_despawnDistance * RingScale);
        }

        if (textWarning != null)
        {
            _warningTextGo = pools.Spawn(textWarning, null, true);
            _text = _warningTextGo.GetComponentInChildren<TextRenderer>();
        }
    }

    /// <summary>Takes the warning ring and its countdown away; nothing when none is shown.</summary>
    private void RemoveWarning()
    {
        if (_warningGo != null)
        {
            pools.DespawnOrHide(_warningGo);
            _warningGo = null;
        }

        if (_warningTextGo != null)
        {
            pools.DespawnOrHide(_warningTextGo);
            _warningTextGo = null;
            // The renderer belongs to the object just handed back; dropping it keeps Guard from
            // writing a countdown into it.
            _text = null;
        }
    }

    private void HideRebuildText()
    {
        if (_rebuildTextGo != null)
        {
            pools.DespawnOrHide(_rebuildTextGo);
        }

        _rebuildTextGo = null;
        _textRebuild = null;
    }
}
