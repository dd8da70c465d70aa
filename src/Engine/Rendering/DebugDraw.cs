namespace Stalwen.Engine.Rendering;

/// <summary>Developer lines in world space, kept for a duration and drawn over the scene by the desktop backend.</summary>
public static class DebugDraw
{
    private const int Capacity = 4096;

    private static readonly DebugLine[] Lines = new DebugLine[Capacity];
    private static int _count;

    public static int Count => _count;

    public static void Line(Vector3 from, Vector3 to, Color color, float durationSeconds = 0f)
    {
        lock (Lines)
        {
            if (_count < Capacity)
            {
                Lines[_count++] = new DebugLine(from, to, color, durationSeconds);
            }
        }
    }

    /// <summary>Hands every line to <paramref name="draw"/>, then ages them by <paramref name="delta"/> and drops the expired.</summary>
    public static void Drain(float delta, Action<Vector3, Vector3, Color> draw)
    {
        lock (Lines)
        {
            var write = 0;
            for (var i = 0; i < _count; i++)
            {
                var line = Lines[i];
                draw(line.From, line.To, line.Color);
                var remaining = line.Remaining - delta;
                if (remaining > 0f)
                {
                    Lines[write++] = line with { Remaining = remaining };
                }
            }

            _count = write;
        }
    }

    public static void Clear()
    {
        lock (Lines)
        {
            _count = 0;
        }
    }

    private readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color, float Remaining);
}
