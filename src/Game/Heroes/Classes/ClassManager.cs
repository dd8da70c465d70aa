using Tarnwick.Combat.Stats;
using Tarnwick.Run.Players;

namespace Tarnwick.Heroes.Classes;

/// <summary>
/// The one registry of hero classes: lookups for rewards, mail and screens, the hero last played,
/// the hero tab's red dot, and the class-wide part of the hero bonuses (<see cref="Activate"/>).
/// </summary>
public partial class ClassManager : BaseSO
{
    public const int Level30 = 30;
    public const int MasterHeroesForBonus = 10;
    public const int OwnedHeroesForFirstBonus = 11;
    public const int OwnedHeroesForSecondBonus = 9;

    public ShortDoubleVariable? gold;
    public ShortDoubleVariable? gem;
    public IntegerVariable? adventureLevel;

    /// <summary>The player's stat block; may be absent, which skips the two collection bonuses.</summary>
    public IHeroStatBlock? playerStat;

    /// <summary>All heroes in display order; the first is the fallback hero.</summary>
    public Class[] classes = [];

    public ClassRank[] classRanks = [];
    public ConditionClass[] conditionClasses = [];
    public StringVariable? lastPlayedClassId;
    public ClassVariable? upgradeClass;
    public StatModifier[] statBonusEachHeroReachLevel30 = [];

    /// <summary>The hero-collection bonus; the first two entries have rules of their own.</summary>
    public StatModifier[] statBonusOwnHero = [];

    public Class? LastPlayedClass
    {
        get => GetClassById(lastPlayedClassId?.Value) ?? (classes.Length > 0 ? classes[0] : null);
        set
        {
            if (lastPlayedClassId != null && value != null)
            {
                lastPlayedClassId.Value = value.id;
            }
        }
    }

    public int TotalHeroReachLevel30 => Count(static c => c.Level > Level30 - 1);

    public int TotalHeroOwner => Count(static c => c.Unlocked);

    public int TotalMasterHero => Count(static c => c.IsMaster);

    public int TotalUnlockedSHero => Count(static c => c.Unlocked && c.rank?.type == ClassRankType.S);

    public override void Initialize()
    {
        base.Initialize();
        foreach (var c in classes)
        {
            c?.UnlockAvatar();
        }

        if (upgradeClass != null)
        {
            upgradeClass.Value = GetClassById(lastPlayedClassId?.Value);
        }
    }

    /// <summary>The first class with exactly this id, or none.</summary>
    public Class? GetClassById(string? id)
    {
        foreach (var c in classes)
        {
            if (c != null && c.id == id)
            {
                return c;
            }
        }

        return null;
    }

    public ClassRank? GetClassRankById(string? id)
    {
        foreach (var r in classRanks)
        {
            if (r != null && r.id == id)
            {
                return r;
            }
        }

        return null;
    }

    private int Count(Func<Class, bool> test)
    {
        var n = 0;
        foreach (var c in classes)
        {
            if (c != null && test(c))
            {
                n++;
            }
        }

        return n;
    }
}
