namespace Tarnwick.Skills.Board;

public partial class SkillManager
{
    private void ActivateDefaults()
    {
        activeSkillGroup?.Clear();
        passiveSkillGroup?.Clear();
        combinedSkillGroup?.Clear();
        var hero = Hero;
        if (hero == null)
        {
            Tarnlog.LogError("SkillManager", Name, "has no hero to activate the default skills on");
            return;
        }

        foreach (var group in DefaultGroups)
        {
            if (group == null || group.skills.Length == 0)
            {
                continue;
            }

            group.IsDefault = true;
            _markedDefaults.Add(group);
            var level = group.GetNextLevel()!;
            if (Random.Value < hero.EvolveDefaultSkillRate)
            {
                level = group.skills[^1];
            }
            else if (hero.DefaultSkillLevel != 0)
            {
                // The stat may exceed the group's levels; the highest level is as far as it goes.
                level = group.skills[Math.Clamp(hero.DefaultSkillLevel - 1, 0, group.skills.Length - 1)];
            }

            level.Activate(hero);
            PutOnBoard(group);
        }

        if (PassiveSkill != null)
        {
            // The class passive belongs to no group, so no group resets it: a run left without a win
            // or a death would otherwise leave it marked active on the old hero, and it would never
            // start on the new one.
            PassiveSkill.Initialize();
            PassiveSkill.Activate(hero);
        }
    }

    private void ActivateStartBonuses()
    {
        var hero = Hero;
        if (hero == null)
        {
            return;
        }

        foreach (var bonus in startSkillBonuses)
        {
            var group = bonus?.skillGroup;
            if (group == null || bonus!.statBonus == null || group.skills.Length == 0)
            {
                continue;
            }

            var value = bonus.statBonus.CombatValue;
            if (!(value >= 1f))
            {
                continue;
            }

            var index = (int)MathF.Min(MathF.Truncate(value), group.skills.Length) - 1;
            group.skills[index].Activate(hero);
            PutOnBoard(group);
        }
    }
}
