using System.Numerics;
using Stalwen.Engine.Navigation;

namespace Stalwen.Engine.Tests.Navigation;

public sealed class AgentGridTests
{
    public static TheoryData<string> Layouts => ["crowd", "mixed radii", "one far away", "same spot", "broken position"];

    // The cell-sorted grid must push each agent exactly as a check of every pair would.
    [Theory]
    [MemberData(nameof(Layouts))]
    public void Separation_matches_a_check_of_every_pair(string layout)
    {
        var random = new Random(11);
        var count = 400;
        var positions = new Vector2[count];
        var radii = new float[count];
        for (var i = 0; i < count; i++)
        {
            positions[i] = new Vector2((float)(random.NextDouble() * 40) - 20f, (float)(random.NextDouble() * 30) - 15f);
            radii[i] = layout == "mixed radii" ? (float)(random.NextDouble() * 3) : 0.45f;
        }

        switch (layout)
        {
            case "one far away":
                positions[7] = new Vector2(1e7f, -3e6f);
                positions[8] = positions[7] + new Vector2(0.3f, 0f);
                break;
            case "same spot":
                positions[3] = positions[4] = positions[5];
                break;
            case "broken position":
                positions[9] = new Vector2(float.PositiveInfinity, 0f);
                break;
        }

        var grid = new AgentGrid(2f);
        for (var round = 0; round < 2; round++)
        {
            grid.Begin(count);
            for (var i = 0; i < count; i++)
            {
                grid.Set(i, positions[i], radii[i]);
            }

            grid.Build();
            for (var i = 0; i < count; i++)
            {
                if (!float.IsFinite(positions[i].X))
                {
                    continue;
                }

                var expected = Vector2.Zero;
                for (var j = 0; j < count; j++)
                {
                    var offset = positions[i] - positions[j];
                    var distance = offset.Length();
                    var overlap = radii[i] + radii[j] - distance;
                    if (j == i || !(overlap > 0f))
                    {
                        continue;
                    }

                    var direction = distance > 1e-5f ? offset / distance : new Vector2(MathF.Cos(i - j), MathF.Sin(i - j));
                    expected += direction * (overlap * 0.5f);
                }

                var push = grid.Separation(i, radii[i]);
                Assert.True(Vector2.Distance(expected, push) < 1e-4f, $"agent {i}: {push} against {expected}");
            }

            // A second build over a smaller crowd reuses the arrays and forgets the agents left out.
            count -= 100;
        }
    }
}
