namespace Stalwen.Engine.Navigation;

/// <summary>
/// The corners of the agents' bounds and their largest radius, by fixed part of the agents, for the
/// worker team. Minimum and maximum give the same answer in any grouping (a NaN wins either way), so the
/// parts' answers joined give the one-thread answer exactly.
/// </summary>
internal sealed class AgentBoundsJob : IPartitionedJob
{
    private Vector2[] _min = new Vector2[32];
    private Vector2[] _max = new Vector2[32];
    private float[] _maxRadius = new float[32];
    private Vector2[] _positions = [];
    private float[] _radii = [];
    private int _count;
    private int _parts;

    /// <summary>Finds the bounds of the first <paramref name="count"/> agents in <paramref name="parts"/> parts on <paramref name="team"/>.</summary>
    public (Vector2 Min, Vector2 Max, float MaxRadius) Find(WorkerTeam team, int parts, Vector2[] positions, float[] radii, int count)
    {
        if (_min.Length < parts)
        {
            _min = new Vector2[parts];
            _max = new Vector2[parts];
            _maxRadius = new float[parts];
        }

        (_positions, _radii, _count, _parts) = (positions, radii, count, parts);
        team.Run(this, parts, 1);
        var (min, max, maxRadius) = (_min[0], _max[0], _maxRadius[0]);
        for (var part = 1; part < parts; part++)
        {
            min = Vector2.Min(min, _min[part]);
            max = Vector2.Max(max, _max[part]);
            maxRadius = MathF.Max(maxRadius, _maxRadius[part]);
        }

        (_positions, _radii) = ([], []);
        return (min, max, maxRadius);
    }

    public void Run(int start, int end)
    {
        for (var part = start; part < end; part++)
        {
            var first = WorkerTeam.PartStart(_count, _parts, part);
            var last = WorkerTeam.PartStart(_count, _parts, part + 1);
            (_min[part], _max[part], _maxRadius[part]) = Over(_positions, _radii, first, last);
        }
    }

    /// <summary>The bounds and largest radius of the agents from <paramref name="first"/> up to, not including, <paramref name="last"/>.</summary>
    public static (Vector2 Min, Vector2 Max, float MaxRadius) Over(Vector2[] positions, float[] radii, int first, int last)
    {
        var min = positions[first];
        var max = min;
        var maxRadius = 0f;
        for (var i = first; i < last; i++)
        {
            min = Vector2.Min(min, positions[i]);
            max = Vector2.Max(max, positions[i]);
            maxRadius = MathF.Max(maxRadius, radii[i]);
        }

        return (min, max, maxRadius);
    }
}
