using Stalwen.Engine.Rendering.Renderers;

namespace Tarnwick.Bosses.Actions;

/// <summary>A straight beam drawn as a two-point line.</summary>
internal static class BossBeams
{
    public static void Draw(LineRenderer? line, Vector3 from, Vector3 to)
    {
        if (line == null)
        {
            return;
        }

        line.PositionCount = 2;
        line.SetPosition(0, from);
        line.SetPosition(1, to);
    }
}
