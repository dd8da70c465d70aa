namespace Tarnwick.Run.Chapters;

public partial class Chapter
{
    /// <summary>
    /// Experience needed to finish run level <paramref name="level"/>: each level costs its bracket's
    /// increment more than the level before it. A level below the first bracket's start (data that
    /// does not start at level 1) costs the base.
    /// </summary>
    public float GetExp(int level)
    {
        if (level == 0)
        {
            return 0f;
        }

        if (expIncs.Length == 0)
        {
            return baseExp;
        }

        if (level < expIncs[0].level)
        {
            return baseExp;
        }

        var sum = baseExp;
        for (var i = 0; i < expIncs.Length; i++)
        {
            var start = expIncs[i].level;
            var last = i == expIncs.Length - 1;
            if ((last || level < expIncs[i + 1].level))
            {
                return sum + (expIncs[i].inc * (level - start + 1));
            }

            sum += expIncs[i].inc * (expIncs[i + 1].level - start);
        }

        return sum;
    }
}
