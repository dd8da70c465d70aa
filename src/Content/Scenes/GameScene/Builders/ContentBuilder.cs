using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Run.Characters;
using Tarnwick.Skills.Host;

namespace Stalwen.Content.Scenes.GameScene.Builders;

/// <summary>
/// A builder of one family of a run's templates. It sees the shared <see cref="RunBuildContext"/> by
/// these short names and nothing of the other builders but what they hand it.
/// </summary>
public abstract class ContentBuilder(RunBuildContext context)
{
    private static readonly int[] SingleRow = [0];

    protected RunBuildContext Context => context;

    protected Pools Pools => context.Pools;

    protected Ticker Ticker => context.Ticker;

    protected RunAssets Run => context.Run;

    protected SkillMono Runner => context.Runner;

    protected SkillLooks SkillLooks => context.SkillLooks;

    protected BossLooks BossLooks => context.BossLooks;

    protected T Tick<T>(T mono)
        where T : BaseMono => context.Tick(mono);

    /// <summary>A character fighting for the hero: it hits the enemies' layer and counts among the hero side.</summary>
    protected T OnHeroSide<T>(T character)
        where T : Character => Side(character, RunLayers.HeroHitsMask, RunLayers.EnemyMask, Run.HeroSide, Run.Enemies);

    /// <summary>A character fighting against the hero: it hits the hero's layer and counts among the enemies.</summary>
    protected T OnEnemySide<T>(T character)
        where T : Character => Side(character, RunLayers.EnemyHitsMask, RunLayers.HeroMask, Run.Enemies, Run.HeroSide);

    /// <summary>One level of a skill: named <paramref name="id"/>, titled, and hosted on the run's runner.</summary>
    protected T Level<T>(T skill, string id, string title = "", string desc = "")
        where T : Skill
    {
        skill.Name = id;
        skill.id = id;
        skill.title = title;
        skill.desc = desc;
        return context.Hosted(skill);
    }

    /// <summary>
    /// An active group with one level a row of <paramref name="rows"/>, the levels named after the group
    /// and their index and sharing its title and text; the group is made before its levels.
    /// </summary>
    protected SkillGroup ActiveGroup<TRow>(string id, IEnumerable<TRow> rows, string title, string desc, Func<TRow, int, Skill> level)
    {
        var group = new SkillGroup { Name = id, id = id, type = SkillType.ActivePhysic };
        group.skills = [.. rows.Select((row, i) => Level(level(row, i), $"{id}_{i}", title, desc))];
        foreach (var skill in group.skills)
        {
            skill.icon ??= Stalwen.Content.Art.SkillArt.IconOf(id);
        }

        group.Initialize();
        return group;
    }

    private static T Side<T>(T character, LayerMask hits, LayerMask foes, DamageTakerCollection allies, DamageTakerCollection enemies)
        where T : Character
    {
        character.damageLayer = hits;
        character.enemyLayer = foes;
        character.allyCollection = allies;
        character.enemyCollection = enemies;
        return character;
    }

    /// <summary>An active group of a single level, <c>{id}_0</c>.</summary>
    protected SkillGroup ActiveGroup(string id, string title, string desc, Func<Skill> level) =>
        ActiveGroup(id, SingleRow, title, desc, (_, _) => level());
}
