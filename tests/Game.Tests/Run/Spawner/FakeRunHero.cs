/*
 * Plays the hero in spawner tests. DoEnable publishes it through HeroVariable, ResetStats gives a
 * fresh start, and SaveStats and LoadPreviousSession copy level, HP and experience to and from the
 * session record. A load has to follow a reset, as both write the same three values.
 */
using System.Numerics;
using Tarnwick.Core;
using Tarnwick.Heroes;
using Tarnwick.Run.Experience;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Resume;
using Tarnwick.Run.Spawner;
using Tarnwick.Skills;
using Tarnwick.Variables;

namespace Stalwen.Game.Tests.Run.Spawner;

/// <summary>The smallest hero a run needs: it stands where it is put, keeps level, HP and experience, and saves and restores them through the record.</summary>
public sealed class FakeRunHero : BaseMono, IRunHero
{
    public HeroVariable? variable;
    public PlayedSessionData? record;
    public SkillManager? skillManager;

    /// <summary>What gives the hero its skills; the fixture's skill board.</summary>
    public Action? setupSkills;

    public Vector3 Position => Transform.Position;

    public Vector3 Direction { get; set; } = Vector3.UnitX;

    public bool Alive { get; set; } = true;

    public bool IsInBossFight { get; set; }

    public IExpConfig? ExpConfig { get; set; }

    public Class? HeroClass { get; private set; }

    public int Level { get; set; }

    public float Hp { get; set; }

    public float Exp { get; set; }

    public SkillGroup[] DefaultSkills { get; private set; } = [];

    public override void DoEnable()
    {
        base.DoEnable();
        // The variable is optional; without it the hero works but is not published.
        if (variable != null)
        {
            variable.Value = this;
        }
    }

    public void AssignClass(Class heroClass) => HeroClass = heroClass;

    public void ResetStats()
    {
        Level = 1;
        Hp = 100f;
        Exp = 0f;
        Alive = true;
    }

    public void SetupSkills(SkillGroup[] defaultSkills, SkillGroup[] removeSkills, Skill? passiveSkill)
    {
        // Keeps the default skills for checking and leaves the real setup to the callback. The
        // removed skills and the passive are ignored.
        DefaultSkills = defaultSkills;
        setupSkills?.Invoke();
    }

    public void SaveStats()
    {
        // The record and its three variables must be set, or this throws. Alive and the boss fight
        // flag are not saved.
        record!.lastPlayedLevel!.Value = Level;
        record.lastPlayedHp!.Value = Hp;
        record.lastPlayedExp!.Value = Exp;
    }

    public void LoadPreviousSession()
    {
        Level = record!.lastPlayedLevel!.Value;
        Hp = record.lastPlayedHp!.Value;
        Exp = record.lastPlayedExp!.Value;
        // Skills come back through the manager; without one, the stats alone are restored.
        skillManager?.LoadEquippedSkills();
    }
}

public sealed class HeroVariable : BaseVariable<IChapterHero?>, IChapterHeroVariable
{
    public IChapterHero? Hero => Value;
}
