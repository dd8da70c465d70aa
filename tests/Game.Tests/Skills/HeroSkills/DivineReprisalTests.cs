/*
 * Drives a SkillDivineReprisal on a rigged hero by raising the dead and revive events by hand,
 * then reads what the skill has done to two stats, a mode variable and an event. The constructor
 * wires the skill, then initialises and activates it, so a test starts with the skill live and no
 * death counted. The timed immortality runs out when the rig plays time forward.
 */
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Run.Players;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Framework.Variables;
using Tarnwick.Skills;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Passive;
using Tarnwick.Skills.Host;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

public class DivineReprisalTests
{
    private readonly HeroRig _rig = new();
    private readonly Pools _pools = new();
    private readonly SkillDivineReprisal _skill;
    private readonly Stat _attack = NewStat(100f);
    private readonly Stat _defence = NewStat(10f);
    /// <summary>
    /// Gets one entry per raise of the elite event, so Assert.Single on it means exactly one raise.
    /// </summary>
    private readonly List<int> _elite = [];

    public DivineReprisalTests()
    {
        _rig.Variable.Value = _rig.Hero;
        var runner = GameObject.CreateTemplate("runner").AddComponent<SkillMono>();
        var elite = new Event();
        elite.AddListener(new Count(() => _elite.Add(1)));
        _skill = new SkillDivineReprisal
        {
            id = "divine",
            pools = _pools,
            skillMonoPrefab = runner,
            playerVariable = _rig.Variable,
            reviveDivineMode = new IntegerVariable { runtimeValue = -1 },
            immortalModifier = HeroRig.Add(_rig.Stat.immortalTimeOnDeath, 2f),
            reviveModifiers = [HeroRig.Add(_attack, 50f)],
            bonusStatModifierList = [HeroRig.Add(_defence, 90f)],
            immortalFxPrefab = GameObject.CreateTemplate("halo"),
            spawnEliteSword = elite,
        };
        _skill.Initialize();
        _skill.Activate(_rig.Hero);
    }

    [Fact]
    public void The_first_death_arms_the_revive_bonus_and_an_immortality_for_the_next_lethal_hit()
    {
        // The variable was built holding -1, so a 0 here was written while the skill was
        // initialised or activated.
        Assert.Equal(0, _skill.reviveDivineMode!.Value);

        _rig.Hero.TriggerOnDeadEvent();
        _rig.Hero.TriggerOnReviveEvent();

        // 100 attack plus the 50 of the revive modifier.
        Assert.Equal(150f, _attack.CombatValue);
        Assert.Single(_elite);
        // The hit ignores defence, so the 90 extra defence cannot be what saves the hero.
        _rig.Hero.TakeDamage(new DamageData { physicDamage = 1e6f, ignoreDefence = true });
        Assert.True(_rig.Hero.Alive);
        Assert.True(_skill.ImmortalBonusOn);
        Assert.Equal(100f, _defence.CombatValue);
        // Relies on the halo being the hero's last child, and must be read before time runs on and
        // the halo goes back to its pool.
        var halo = _rig.Hero.Transform.GetChild(_rig.Hero.Transform.ChildCount - 1).GameObject;
        // Outlasts the 2 seconds that the immortality modifier adds.
        _rig.Play(2.2f);

        Assert.False(_skill.ImmortalBonusOn);
        Assert.Equal(10f, _defence.CombatValue);
        Assert.True(_pools.Contains(halo));
        Assert.Equal(150f, _attack.CombatValue);
    }

    [Fact]
    public void A_second_death_sets_divine_mode_and_takes_the_revive_bonus_away()
    {
        _rig.Hero.TriggerOnDeadEvent();
        _rig.Hero.TriggerOnReviveEvent();
        _rig.Hero.TriggerOnDeadEvent();

        Assert.Equal(1, _skill.reviveDivineMode!.Value);
        // The attack bonus lasts until the next death: 150 falls back to 100.
        Assert.Equal(100f, _attack.CombatValue);
        Assert.Single(_elite);
        Assert.Empty(_rig.Stat.immortalTimeOnDeath.EquipmentModifiers);
    }

    private static Stat NewStat(float initial)
    {
        var stat = new Stat { id = "stat", initialValue = initial };
        stat.OnAfterLoad();
        return stat;
    }

    private sealed class Count(Action onRaised) : IEventListener
    {
        public void OnEventRaised() => onRaised();
    }
}
