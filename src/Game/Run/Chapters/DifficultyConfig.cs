namespace Tarnwick.Run.Chapters;

/// <summary>How a chapter scales its enemies; flock enemies are weakened further by <see cref="nerfFlockWave"/>.</summary>
public class DifficultyConfig
{
    public float mulHP = 1f;
    public float mulATK = 1f;
    public float mulSpeed = 1f;
    public float nerfFlockWave = 0.7f;
}
