using Tarnwick.Skills.Board;
using Tarnwick.Skills.HeroSkills.Dragons;
using Tarnwick.Skills.HeroSkills.Passive;

namespace Stalwen.Content.Scenes.GameScene.Builders.LevelUpPool;

/// <summary>
/// The level-up pool: every skill of <see cref="SkillPool"/>, built once per hero class. The stat
/// skills change the stats of one class's stat block, so each class gets its own copy of the pool
/// (same ids, since a run only ever holds one class) and withholds the other classes' copies.
/// </summary>
public static class SkillPoolBuilder
{
    /// <summary>Builds each class's pool, withholds the other classes' copies from it and puts them all on the board.</summary>
    public static Dictionary<string, SkillGroup[]> Build(RunBuildContext context, RunPickups pickups, IReadOnlyDictionary<string, Class> classes, SkillManager skills)
    {
        var bossFighting = new BooleanVariable { id = "boss_fighting", isRaiseEvent = true };
        context.Run.BossBegin.AddListener(new BossFightFlag(bossFighting, true));
        context.Run.BossEnd.AddListener(new BossFightFlag(bossFighting, false));
        var levels = new PoolSkillLevels(context, pickups, bossFighting);
        var duos = new DuoSkillLevels(context);
        var poolGroups = new Dictionary<string, SkillGroup[]>();
        foreach (var hero in HeroTable.All)
        {
            var heroClass = classes[hero.Id];
            var block = heroClass.template!.GetComponent<Player>()!.stat;

            // The health skills follow the hero's health through its variable's raise.
            block.hp.isRaiseEvent = true;
            var pool = BuildPool(levels, block, heroClass.defaultSkills[0], PoolOf(hero));
            poolGroups[hero.Id] = [.. pool, .. BuildDuos(duos, pool)];
        }

        foreach (var hero in HeroTable.All)
        {
            classes[hero.Id].removeSkills = [.. poolGroups.Where(p => p.Key != hero.Id).SelectMany(p => p.Value)];
        }

        skills.groups = [.. poolGroups.Values.SelectMany(g => g)];
        return poolGroups;
    }

    /// <summary>
    /// The pool a class is offered: a class that starts with its own drum is not offered a second one,
    /// and only the golemancer is offered the holy circle.
    /// </summary>
    private static IEnumerable<SkillEntry> PoolOf(HeroDefinition hero)
    {
        var pool = SkillPool.All.Where(e => e.Template != SkillTemplates.Drum || hero.SecondSkill != SignatureTable.DragonDrum);
        return hero.Id == AllyTable.HolyCircleHero ? pool.Append(AllyTable.HolyCircle) : pool;
    }

    private static SkillGroup[] BuildPool(PoolSkillLevels levels, PlayerStat block, SkillGroup signature, IEnumerable<SkillEntry> pool)
    {
        var entries = pool.ToList();
        var passives = entries.Where(e => e.IsPassive).ToDictionary(e => e.Id, e => Group(e, levels.Build(e, block)));
        var actives = entries.Where(e => !e.IsPassive).Select(e => (Entry: e, Group: Group(e, levels.Build(e, block)))).ToList();
        foreach (var (entry, group) in actives)
        {
            if (entry.EvolvesWith != null && group.skills.Length > SkillGroup.EvolutionIndex)
            {
                group.skills[SkillGroup.EvolutionIndex].conditionalEvo = passives[entry.EvolvesWith];
            }
        }

        foreach (var (id, passive) in passives)
        {
            SkillGroup[] supported = [.. actives.Where(a => a.Entry.EvolvesWith == id).Select(a => a.Group)];

            // A passive no pool skill evolves with stands by the signature, so the board keeps it.
            passive.supportedSkillGroups = supported.Length > 0 ? supported : [signature];
        }

        return [.. actives.Select(a => a.Group), .. passives.Values];
    }

    /// <summary>
    /// The duos whose two halves are both in this class's pool: each a combined group of one level over
    /// the class's own copies of its halves, which in turn name each other as duo partners.
    /// </summary>
    private static IEnumerable<SkillGroup> BuildDuos(DuoSkillLevels levels, SkillGroup[] pool)
    {
        foreach (var duo in DuoTable.All)
        {
            var first = Array.Find(pool, g => g.id == duo.First);
            var second = Array.Find(pool, g => g.id == duo.Second);
            if (first == null || second == null)
            {
                continue;
            }

            var level = levels.Build(duo);
            level.Name = $"{duo.Id}_0";
            level.id = $"{duo.Id}_0";
            level.title = duo.Title;
            level.desc = duo.Description;
            level.icon = SkillArt.IconOf(duo.Id);
            var group = new SkillGroup { Name = duo.Id, id = duo.Id, type = SkillType.Combined, skills = [level], combinedSkillGroups = [first, second] };
            first.duoSkillGroups = [.. first.duoSkillGroups, second];
            second.duoSkillGroups = [.. second.duoSkillGroups, first];
            group.Initialize();
            yield return group;
        }
    }

    private static SkillGroup Group(SkillEntry entry, Skill[] levels)
    {
        var group = new SkillGroup { Name = entry.Id, id = entry.Id, type = entry.Type, skills = levels };
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i].Name = $"{entry.Id}_{i}";
            levels[i].id = $"{entry.Id}_{i}";
            levels[i].title = entry.Title;
            levels[i].desc = entry.Description;
            levels[i].icon = SkillArt.IconOf(entry.Id);
        }

        group.Initialize();
        return group;
    }
}
