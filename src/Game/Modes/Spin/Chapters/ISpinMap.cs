using Tarnwick.Modes.Spin.Timeline;
using Tarnwick.Run.Chapters;

namespace Tarnwick.Modes.Spin.Chapters;

/// <summary>What a spin spawner plays from a chapter: its timeline, its starting swords and how it scales foes and bosses.</summary>
public interface ISpinMap
{
    EnemySpawnTimeConfigSpinChapter[] SpawnConfigs { get; }

    SwordSpawnConfig[] SwordConfigs { get; }

    DifficultyConfig Difficulty { get; }

    float BossMultiplier { get; }
}
