namespace Tarnwick.Run.Experience;

/// <summary>A run's experience table.</summary>
public interface IExpConfig
{
    /// <summary>The experience needed to go from <paramref name="level"/> to the next level.</summary>
    float GetExp(int level);
}
