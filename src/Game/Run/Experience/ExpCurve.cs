using Tarnwick.Run.Chapters;

namespace Tarnwick.Run.Experience;

/// <summary>The bracketed experience curve that chapters and the special modes' levels share.</summary>
public static class ExpCurve
{
    /// <summary>
    /// Experience needed to finish run level <paramref name="level"/>: each level costs its bracket's
    /// increment more than the level before it. A level below the first bracket's start (data that
    /// does not start at level 1) costs the base.
    /// </summary>
    public static float Cost(float baseExp, ExpIncrement[] expIncs, int level)
    {
        if (expIncs.Length == 0 || level < expIncs[0].level)
        {
            return baseExp;
        }

        var sum = baseExp;
        for (var i = 0; i < expIncs.Length; i++)
        {
            var start = expIncs[i].level;
            if (i == expIncs.Length - 1 || level < expIncs[i + 1].level)
            {
                return sum + (expIncs[i].inc * (level - start + 1));
            }

            sum += expIncs[i].inc * (expIncs[i + 1].level - start);
        }

        return sum;
    }
}
