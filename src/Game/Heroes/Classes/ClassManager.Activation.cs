using Tarnwick.Combat.Stats;
using Tarnwick.Heroes.Stats;

namespace Tarnwick.Heroes.Classes;

public partial class ClassManager
{
    /// <summary>
    /// The class-wide hero bonuses: every hero's default skills reset and level buffs applied, then
    /// the level-30 and collection bonuses. It only adds, so it expects the stats reset and the runes
    /// and artifacts already active (two bonuses read stats those feed); <see cref="HeroStats.Recompute"/>
    /// keeps that order.
    /// </summary>
    public void Activate()
    {
        foreach (var c in classes)
        {
            if (c == null)
            {
                continue;
            }

            foreach (var group in c.defaultSkills)
            {
                group?.Initialize();
            }

            c.passiveSkill?.Initialize();
            c.ActivateStatBuffALl();
        }

        ActivateLevel30Bonus();
        ActivateCollectionBonus();
    }

    private void ActivateLevel30Bonus()
    {
        var perHero = playerStat?.EveryHeroReachLevel30StatBonus?.CombatValue ?? 0f;
        if (perHero <= 0f)
        {
            return;
        }

        // The modifiers are shared assets: their value is rewritten on every call.
        var value = (perHero * TotalHeroReachLevel30) + 1f;
        foreach (var m in statBonusEachHeroReachLevel30)
        {
            if (m != null)
            {
                m.modifyValue = value;
                m.ActivateEquipment();
            }
        }
    }

    private void ActivateCollectionBonus()
    {
        var b = playerStat?.OwnHeroStatBonus?.CombatValue ?? 0f;
        if (b <= 0f)
        {
            return;
        }

        var bonuses = statBonusOwnHero;
        var values = new float[bonuses.Length];
        Array.Fill(values, 1f);
        if (TotalMasterHero >= MasterHeroesForBonus)
        {
            for (var i = 0; i < values.Length; i++)
            {
                values[i] += b;
            }
        }

        var owned = TotalHeroOwner;
        if (owned >= OwnedHeroesForFirstBonus && values.Length > 0)
        {
            values[0] += b;
        }

        if (owned >= OwnedHeroesForSecondBonus && values.Length > 1)
        {
            values[1] += b;
        }

        for (var i = 0; i < bonuses.Length; i++)
        {
            var m = bonuses[i];
            if (m != null)
            {
                m.modifyValue = values[i];
                m.ActivateEquipment();
            }
        }
    }
}
