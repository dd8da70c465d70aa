using Tarnwick.CutScene;
using Tarnwick.Modes.Spin;
using Tarnwick.Modes.Spin.Timeline;
using Tarnwick.Run.Enemies.Drops;

namespace Stalwen.Content.Scenes.CutScene;

/// <summary>
/// Who fights in the intro, taken from the run's own templates: the chapters' foes and bosses at the
/// intro's gentler numbers, so a first start meets the same creatures as the first run.
/// </summary>
internal sealed class IntroRoster(RunContent content)
{
    /// <summary>Share of a foe's damage it deals in the intro: the intro teaches, it does not punish.</summary>
    public const float DamageShare = 0.4f;

    private readonly Dictionary<string, EnemySpawnProbability> _byId = Index(content);

    /// <summary>The intro's foes leave nothing behind; an empty table still counts each kill.</summary>
    private static readonly EnemyDrop NothingDropped = new() { id = "intro_no_drop" };

    /// <summary>One weighted choice of the run's <paramref name="kind"/>, at the intro's numbers.</summary>
    public EnemySpawnProbabilitySpinChapter Foe(string kind, float weight)
    {
        var entry = Find(kind);
        var stat = entry.stat!;
        return new EnemySpawnProbabilitySpinChapter
        {
            templates = [entry.template!],
            stat = new EnemyStat
            {
                id = "intro_" + stat.id,
                type = stat.type,
                maxHp = stat.maxHp,
                physicDamage = stat.physicDamage * DamageShare,
                criticalDamage = stat.criticalDamage,
                moveSpeed = stat.moveSpeed,
            },
            enemyDrop = NothingDropped,
            probability = weight,
        };
    }

    /// <summary>The run's template and stat of <paramref name="kind"/>.</summary>
    public EnemySpawnProbability Find(string kind) =>
        _byId.TryGetValue(kind, out var entry)
            ? entry
            : throw new InvalidOperationException($"The intro names '{kind}', which no chapter of the run has.");

    private static Dictionary<string, EnemySpawnProbability> Index(RunContent content)
    {
        var byId = new Dictionary<string, EnemySpawnProbability>();
        foreach (var chapter in content.Chapters.chapters)
        {
            foreach (var step in chapter.spawnConfigs)
            {
                foreach (var config in step.spawnConfigs)
                {
                    foreach (var entry in config.enemies)
                    {
                        if (entry is { template: not null, stat: not null })
                        {
                            byId.TryAdd(entry.stat.id, entry);
                        }
                    }
                }
            }
        }

        return byId;
    }
}
