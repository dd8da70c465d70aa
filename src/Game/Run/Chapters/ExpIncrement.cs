namespace Tarnwick.Run.Chapters;

/// <summary>A bracket of the experience curve: from <see cref="level"/> on, each level costs <see cref="inc"/> more than the one before.</summary>
public class ExpIncrement
{
    public int level;
    public float inc;
}
