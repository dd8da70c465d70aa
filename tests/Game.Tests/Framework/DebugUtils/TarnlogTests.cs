/*
 * Checks the text and level of what Tarnlog logs, and how many lines its arc gizmo draws. Log
 * tests capture output with a LogRecorder, and the drawing test counts entries in the shared
 * DebugDraw list.
 */
using Stalwen.Engine.Platform;
using Stalwen.Engine.Rendering;
using Tarnwick.Framework.DebugUtils;

namespace Stalwen.Game.Tests.Framework.DebugUtils;

public class TarnlogTests
{
    [Theory]
    [MemberData(nameof(Joins))]
    public void Values_are_joined_with_a_separator_only_after_written_text(object?[] values, string expected) =>
        Assert.Equal(expected, Tarnlog.Join(values));

    /// <summary>
    /// A separator depends on text already written, not on position: a leading empty string adds
    /// none, while a null after "1" still gets one and leaves ", , ".
    /// </summary>
    public static TheoryData<object?[], string> Joins => new()
    {
        { [], string.Empty },
        { ["text", 3], "text, 3" },
        { ["a", 1, null, "b"], "a, 1, , b" },
        { [string.Empty, "x"], "x" },
        { [1.5], "1.5" },
    };

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void A_missing_format_prints_the_value(string? format)
    {
        using var recorder = new LogRecorder();
        Tarnlog.LogFormat(format, 5);
        Assert.Equal((LogLevel.Info, "5"), recorder.Lines.Single());
    }

    [Fact]
    public void Errors_go_out_at_error_level()
    {
        using var recorder = new LogRecorder();
        Tarnlog.LogErrorFormat("Load data {0} error {1}", "k", "x");
        // A call without values still writes one line, with empty text.
        Tarnlog.Log();
        Assert.Equal([(LogLevel.Error, "Load data k error x"), (LogLevel.Info, string.Empty)], recorder.Lines);
    }

    /// <summary>
    /// Resolution 3 gives 2 radii + 3 segments = 5 lines; resolution 0 draws nothing, not even the
    /// radii.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 5)]
    public void An_arc_draws_its_two_radii_and_one_segment_per_step(int resolution, int expectedLines)
    {
        // The count is static, so lines left by other code would be counted too.
        DebugDraw.Clear();
        Tarnlog.DrawArcGizmo(System.Numerics.Vector3.Zero, 2f, 0f, 90f, resolution, arrow: false);
        Assert.Equal(expectedLines, DebugDraw.Count);
        DebugDraw.Clear();
    }
}
