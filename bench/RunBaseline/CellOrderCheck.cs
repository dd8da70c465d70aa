namespace Stalwen.Bench.RunBaseline;

/// <summary>
/// The floor's own check, which the crowd bench runs before it times anything: a small crowd stepped by
/// <see cref="CellOrderCrowd"/> must move, hurt, be hit and be sent back for distance exactly as a
/// naive loop over every pair says, frame after frame (so the data moved by the cell sort stays with
/// its enemy). <c>dotnet run -c Release --project bench -- run-floor-check</c>; exits 1 on a difference.
/// </summary>
public static class CellOrderCheck
{
    private const float Dt = 1f / 60f;
    private const float Speed = 2f;
    private const float AgentRadius = 0.4f;
    private const float HurtReach = 3f;
    private const float HurtInterval = 0.5f;
    private const float Clip = 0.8f;

    public static void Run(string[] args)
    {
        var problems = Problems();
        if (problems.Count == 0)
        {
            Console.WriteLine("Cell-order floor agrees with the naive reference (400 enemies, 20 frames).");
            return;
        }

        problems.ForEach(Console.Error.WriteLine);
        Environment.ExitCode = 1;
    }

    /// <summary>What differs between the floor and the naive reference; empty when they agree.</summary>
    public static List<string> Problems()
    {
        var problems = new List<string>();
        // Dense (2 square units an enemy) so that pairs overlap, with a kill distance inside the crowd's disc.
        var crowd = new CellOrderCrowd(400, Speed, AgentRadius, HurtReach, HurtInterval, areaPerEnemy: 2f, killDistance: 13f, clipSeconds: Clip, seed: 5);
        (float X, float Z, float Radius)[] hits = [(1f, 2f, 1.5f), (-3f, 0.5f, 2.5f), (4f, -4f, 1f)];
        for (var frame = 0; frame < 20 && problems.Count == 0; frame++)
        {
            var (heroX, heroZ) = (0.05f * frame, -0.03f * frame);
            var before = crowd.Positions();
            var clocks = crowd.Clocks();
            var timers = crowd.ContactTimers();
            var (contacts, landed, tooFar) = (crowd.Contacts, crowd.HitsLanded, crowd.TooFar);
            var expected = Naive(before, heroX, heroZ);
            crowd.Step(Dt, heroX, heroZ, hits, kills: 0);
            var after = crowd.Positions();
            var expectedFar = 0;
            var expectedContacts = 0;
            for (var id = 0; id < before.Length; id++)
            {
                var (dx, dz) = (before[id].X - heroX, before[id].Z - heroZ);
                if (MathF.Sqrt((dx * dx) + (dz * dz)) < HurtReach && timers[id] - Dt <= 0f)
                {
                    expectedContacts++;
                }

                var (fx, fz) = (expected[id].X - heroX, expected[id].Z - heroZ);
                if ((fx * fx) + (fz * fz) > crowd.KillDistance * crowd.KillDistance)
                {
                    expectedFar++;
                    continue;
                }

                if (MathF.Abs(after[id].X - expected[id].X) > 1e-4f || MathF.Abs(after[id].Z - expected[id].Z) > 1e-4f)
                {
                    problems.Add($"frame {frame}: enemy {id} at {after[id]}, the naive loop says {expected[id]}");
                }

                var clock = clocks[id] + Dt >= Clip ? clocks[id] + Dt - Clip : clocks[id] + Dt;
                if (MathF.Abs(crowd.Clocks()[id] - clock) > 1e-5f)
                {
                    problems.Add($"frame {frame}: enemy {id}'s clock {crowd.Clocks()[id]}, expected {clock}");
                }
            }

            var expectedLanded = hits.Sum(h => expected.Count(p => ((p.X - h.X) * (p.X - h.X)) + ((p.Z - h.Z) * (p.Z - h.Z)) <= h.Radius * h.Radius));
            Compare(problems, frame, "enemies sent back for distance", crowd.TooFar - tooFar, expectedFar);
            Compare(problems, frame, "hurts", crowd.Contacts - contacts, expectedContacts);
            Compare(problems, frame, "hits landed", crowd.HitsLanded - landed, expectedLanded);
        }

        if (problems.Count == 0 && crowd.TooFar == 0)
        {
            problems.Add("no enemy went beyond the kill distance: the check does not test it");
        }

        return problems;
    }

    private static void Compare(List<string> problems, int frame, string what, long actual, long expected)
    {
        if (actual != expected)
        {
            problems.Add($"frame {frame}: {actual} {what}, the naive loop says {expected}");
        }
    }

    /// <summary>Every enemy's next place: the walk at the hero and half the overlap with every other enemy too near.</summary>
    private static (float X, float Z)[] Naive((float X, float Z)[] at, float heroX, float heroZ)
    {
        var next = new (float X, float Z)[at.Length];
        var reach = AgentRadius * 2f;
        for (var i = 0; i < at.Length; i++)
        {
            var (dx, dz) = (heroX - at[i].X, heroZ - at[i].Z);
            var distance = MathF.Sqrt((dx * dx) + (dz * dz));
            var (x, z) = (at[i].X + (dx / distance * Speed * Dt), at[i].Z + (dz / distance * Speed * Dt));
            for (var j = 0; j < at.Length; j++)
            {
                var (ox, oz) = (at[i].X - at[j].X, at[i].Z - at[j].Z);
                var d = MathF.Sqrt((ox * ox) + (oz * oz));
                if (j != i && d < reach && d > 1e-5f)
                {
                    x += ox * (reach - d) * 0.5f / d;
                    z += oz * (reach - d) * 0.5f / d;
                }
            }

            next[i] = (x, z);
        }

        return next;
    }
}
