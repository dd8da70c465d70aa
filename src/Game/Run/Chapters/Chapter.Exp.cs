using Tarnwick.Run.Experience;

namespace Tarnwick.Run.Chapters;

public partial class Chapter
{
    /// <summary>Experience needed to finish run level <paramref name="level"/>; level 0 costs nothing.</summary>
    public float GetExp(int level) => level == 0 ? 0f : ExpCurve.Cost(baseExp, expIncs, level);
}
