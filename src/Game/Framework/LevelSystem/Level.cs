namespace Tarnwick.Framework.LevelSystem;

/// <summary>The scene side of a level: which <see cref="LevelSystem.LevelData"/> it shows.</summary>
public class Level : BaseMono
{
    public LevelData? LevelData { get; set; }
}
