namespace Stalwen.Content.Skills;

/// <summary>One level of a pool skill; each template reads its own kind of row.</summary>
public interface ISkillLevelRow
{
    /// <summary>Seconds between two uses; 0 for a level that never fires by itself.</summary>
    float Cooldown { get; }
}
