/*
 * Turns values into one line of culture-independent text and hands it to the engine log, and
 * separately draws debug shapes out of straight lines. The plain log methods build their text with
 * Join, the format ones with string.Format, and all of them end in Write, which adds the context's
 * name. The arrow overloads end in the one that takes a duration; circles and arcs are split into
 * short segments. The class keeps no state between calls.
 */
using System.Text;
using Stalwen.Engine.Platform;

namespace Tarnwick.Framework.DebugUtils;

/// <summary>
/// The game's logger: joins or formats its values into one line and writes it at info or error level
/// to the engine log. Also draws developer arrows, circles and arcs as debug lines.
/// </summary>
public static class Tarnlog
{
    public static void Log(params object?[] values) => Write(LogLevel.Info, Join(values));

    public static void LogError(params object?[] values) => Write(LogLevel.Error, Join(values));

    public static void LogWarning(params object?[] values) => Write(LogLevel.Warning, Join(values));

    /// <summary>
    /// A GameObject or Component given first is taken as the context, not as a value: its name
    /// follows the message in brackets, as in "text (name)".
    /// </summary>
    public static void Log(GameObject context, params object?[] values) => Write(LogLevel.Info, Join(values), context.Name);

    public static void LogError(GameObject context, params object?[] values) => Write(LogLevel.Error, Join(values), context.Name);

    public static void Log(Component context, params object?[] values) => Write(LogLevel.Info, Join(values), context.Name);

    public static void LogError(Component context, params object?[] values) => Write(LogLevel.Error, Join(values), context.Name);

    public static void LogFormat(string? format, params object?[] values) =>
        Write(LogLevel.Info, string.Format(CultureInfo.InvariantCulture, ValidateFormat(format), values));

    public static void LogErrorFormat(string? format, params object?[] values) =>
        Write(LogLevel.Error, string.Format(CultureInfo.InvariantCulture, ValidateFormat(format), values));

    /// <summary>
    /// An empty format falls back to one that prints the first value only. string.Format throws
    /// when a placeholder has no matching value, so callers must pass enough of them.
    /// </summary>
    public static string ValidateFormat(string? format) => string.IsNullOrEmpty(format) ? "{0}" : format;

    /// <summary>The prefix of every line; empty.</summary>
    public static string GetMethod(bool e = false) => string.Empty;

    /// <summary>The values' texts joined by ", ", skipping the separator while nothing has been written yet.</summary>
    public static string Join(object?[]? values)
    {
        if (values == null || values.Length == 0)
        {
            return string.Empty;
        }

        var builder = new StringBuilder();
        foreach (var value in values)
        {
            // The invariant culture keeps 1.5 the same on every device. A ShortDouble is
            // formattable, so it appears in its short form: 1234 as 1.2k with the default units.
            var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty;
            // Tests the text so far, not the position: "", "a", "", "b" gives "a, , b", so leading
            // empty values leave no trace but later ones do.
            if (builder.Length > 0)
            {
                builder.Append(", ");
            }

            builder.Append(text);
        }

        return builder.ToString();
    }

    public static void DrawArrow(Vector3 pos, Vector3 direction, float arrowHeadLength = 0.25f, float arrowHeadAngle = 20f) =>
        DrawArrow(pos, direction, 0f, Color.White, arrowHeadLength, arrowHeadAngle);

    public static void DrawArrow(Vector3 pos, Vector3 direction, Color color, float arrowHeadLength = 0.25f, float arrowHeadAngle = 20f) =>
        DrawArrow(pos, direction, 0f, color, arrowHeadLength, arrowHeadAngle);

    public static void DrawArrow(Vector3 pos, Vector3 direction, float duration, Color color, float arrowHeadLength = 0.25f, float arrowHeadAngle = 20f)
    {
        var tip = pos + direction;
        DebugDraw.Line(pos, tip, color, duration);
        var look = Rotation.LookRotation(direction);
        // The head line starts as +z, is turned about the vertical by 180 degrees plus the head
        // angle so that it points backwards, and only then follows the arrow's direction. Swapping
        // the two rotations would tilt the head wrongly for most directions.
        var right = Vector3.Transform(Vector3.UnitZ, Quaternion.Concatenate(Rotation.Euler(0f, 180f + arrowHeadAngle, 0f), look));
        var left = Vector3.Transform(Vector3.UnitZ, Quaternion.Concatenate(Rotation.Euler(0f, 180f - arrowHeadAngle, 0f), look));
        DebugDraw.Line(tip, tip + (right * arrowHeadLength), color, duration);
        DebugDraw.Line(tip, tip + (left * arrowHeadLength), color, duration);
    }

    public static void DrawArrowGizmo(Vector3 pos, Vector3 direction, float arrowHeadLength = 0.25f, float arrowHeadAngle = 20f) =>
        DrawArrow(pos, direction, 0f, Color.White, arrowHeadLength, arrowHeadAngle);

    public static void DrawArrowGizmo(Vector3 pos, Vector3 direction, Color color, float arrowHeadLength = 0.25f, float arrowHeadAngle = 20f) =>
        DrawArrow(pos, direction, 0f, color, arrowHeadLength, arrowHeadAngle);

    /// <summary>
    /// A step of 0.1 radians makes about 63 segments whatever the radius; the closing one is
    /// shorter.
    /// </summary>
    public static void DrawCircle(Vector3 center, float radius) => DrawCircleSteps(center, radius, 0.1f);

    /// <summary>
    /// The lower bound of 1 prevents a division by zero. With it the step is a full turn, so the
    /// loop adds no points and only a zero-length line is drawn.
    /// </summary>
    public static void DrawCircleGizmo(Vector3 center, float radius, int pointNum = 60) =>
        DrawCircleSteps(center, radius, 2f * MathF.PI / Math.Max(1, pointNum));

    /// <summary>An arc between two angles in degrees measured from +z towards +x, with its two radii.</summary>
    public static void DrawArcGizmo(Vector3 center, float radius, float angle1, float angle2, int resolution, bool arrow)
    {
        // Zero would divide by zero below, so nothing is drawn, not even the radii.
        if (resolution == 0)
        {
            return;
        }

        var start = ArcPoint(center, radius, angle1);
        var end = ArcPoint(center, radius, angle2);
        DebugDraw.Line(center, start, Color.White);
        DebugDraw.Line(center, end, Color.White);
        var step = (angle2 - angle1) / resolution;
        var previous = start;
        var angle = angle1 + step;
        var forward = step >= 0f;
        // Visits only the points between the ends: 0 to 90 degrees at resolution 3 gives 30 and
        // 60, and the last piece is drawn after the loop. The approximate test stops rounding in
        // the summed angle from adding a sliver just before the end. A negative resolution steps
        // away from angle2, so the loop is skipped and one straight piece joins the ends.
        while (step != 0f && (forward ? angle < angle2 : angle > angle2) && !MathUtil.Approximately(angle, angle2))
        {
            var next = ArcPoint(center, radius, angle);
            Segment(previous, next, arrow);
            previous = next;
            angle += step;
        }

        // When both points coincide, an arrow would have no direction to turn its head to, so a
        // plain line is used.
        if (!arrow || previous == end)
        {
            DebugDraw.Line(previous, end, Color.White);
        }
        else
        {
            Segment(previous, end, arrow: true);
        }
    }

    private static void Segment(Vector3 from, Vector3 to, bool arrow)
    {
        if (arrow)
        {
            DrawArrow(from, to - from);
        }
        else
        {
            DebugDraw.Line(from, to, Color.White);
        }
    }

    private static Vector3 ArcPoint(Vector3 center, float radius, float degrees)
    {
        var radians = degrees * MathUtil.Deg2Rad;
        // Sine goes to x and cosine to z, so 0 degrees lies on +z and 90 on +x, at the centre's
        // height.
        return new Vector3(center.X + (radius * MathF.Sin(radians)), center.Y, center.Z + (radius * MathF.Cos(radians)));
    }

    private static void DrawCircleSteps(Vector3 center, float radius, float step)
    {
        var start = new Vector3(center.X + radius, center.Y, center.Z);
        var previous = start;
        for (var a = step; a < 2f * MathF.PI; a += step)
        {
            var next = new Vector3(center.X + (radius * MathF.Cos(a)), center.Y, center.Z + (radius * MathF.Sin(a)));
            DebugDraw.Line(previous, next, Color.White);
            previous = next;
        }

        // Closes on the exact starting point, so rounding in the summed angle cannot leave a gap.
        DebugDraw.Line(previous, start, Color.White);
    }

    private static void Write(LogLevel level, string message, string? context = null)
    {
        // The message is passed as an argument, not as the format, so braces inside it are printed
        // as they are.
        var line = string.Format(CultureInfo.InvariantCulture, "{0}{1}", GetMethod(), message);
        EngineLog.Write(level, context == null ? line : line + " (" + context + ")");
    }
}
