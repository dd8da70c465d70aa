/*
 * Checks that a RecordedFrame, filled by a QuadBatch as its sink, replays the same draws and
 * clears in the same order as drawing directly. Paint turns a line of step letters into batch
 * calls and clears, and a recording sink logs what arrives. The second test reuses one recording,
 * with Reset between frames, and measures that a grown recording no longer allocates.
 */
using System.Numerics;
using Stalwen.Engine.Raylib.Drawing;

namespace Stalwen.Engine.Raylib.Tests.Drawing;

public sealed class RecordedFrameTests
{
    private static readonly Raylib_cs.Color White = new(255, 255, 255, 255);

    // q: a standing quad of texture 1; s: a solid quad of texture 1; t: a quad of texture 2; c: a clear.
    [Theory]
    [InlineData(8, 8, "q q s s t q")]
    [InlineData(2, 1, "q q q q q t t t s s s")]
    [InlineData(3, 1, "c q q c t t t t c")]
    [InlineData(4, 2, "c c s s s s s q")]
    public void A_world_batched_into_a_recording_reaches_the_sink_as_it_would_have_directly(int batchCapacity, int recordingQuads, string frame)
    {
        // Both batches have the same capacity, so their runs split alike. The third frame, with
        // room for 3, gives clear 1, 1x2, clear 4, 2x3, 2x1, clear 9 on both paths.
        var direct = new RecordingSink();
        Paint(new QuadBatch(direct, batchCapacity), frame, direct.Clear);

        // The recording starts smaller than some of the frames, which makes it grow midway; steps
        // already recorded must survive that.
        var recording = new RecordedFrame(recordingQuads);
        Paint(new QuadBatch(recording, batchCapacity), frame, recording.Clear);
        var replayed = new RecordingSink();
        recording.Replay(replayed, replayed.Clear);

        Assert.Equal(direct.Steps.Count, replayed.Steps.Count);
        for (var i = 0; i < direct.Steps.Count; i++)
        {
            Assert.Equal(direct.Steps[i].Description, replayed.Steps[i].Description);
            Assert.Equal(direct.Steps[i].Vertices, replayed.Steps[i].Vertices);
        }
    }

    [Fact]
    public void A_frame_recorded_again_keeps_only_its_own_steps_and_allocates_nothing_once_grown()
    {
        var recording = new RecordedFrame(1);
        var batch = new QuadBatch(recording, 4);
        Paint(batch, "q q q q q q t c q", recording.Clear);
        recording.Reset();
        Paint(batch, "t t s", recording.Clear);

        var replayed = new RecordingSink();
        recording.Replay(replayed, replayed.Clear);
        Assert.Equal("2x2 1sx1", string.Join(' ', replayed.Steps.Select(s => s.Description)));

        // The largest frame again, after its buffers grew to it: a steady frame's recording makes no garbage.
        var ignore = new IgnoringSink();
        Action<Raylib_cs.Color> clear = _ => { };
        // Converting a method to a delegate allocates, as does Split, so both are done once before
        // the measuring starts.
        Action<Raylib_cs.Color> record = recording.Clear;
        var largest = "q q q q q q t c q".Split(' ');
        recording.Reset();
        Paint(batch, largest, record);
        recording.Replay(ignore, clear);
        // Reset empties the recording but must keep its buffers, otherwise the measured pass would
        // allocate them anew.
        recording.Reset();
        // The counter belongs to this thread, so tests running on others do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Paint(batch, largest, record);
        recording.Replay(ignore, clear);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void Paint(QuadBatch batch, string frame, Action<Raylib_cs.Color> clear) => Paint(batch, frame.Split(' '), clear);

    private static void Paint(QuadBatch batch, string[] frame, Action<Raylib_cs.Color> clear)
    {
        batch.BeginFrame();
        // Numbers the steps from 1, clears included, and feeds place, turn, flip, texture point
        // and clear colour. Steps thus differ from one another, and a swapped one shows: a "t" as
        // step 3 stands at (3, 6), turned by 30 degrees.
        var n = 0;
        foreach (var step in frame)
        {
            n++;
            var at = new Vector2(n, 2 * n);
            switch (step)
            {
                case "c":
                    // The renderer hands on what was gathered before a clear, so the clear keeps its place.
                    batch.Flush();
                    clear(new Raylib_cs.Color((byte)n, (byte)0, (byte)0, (byte)255));
                    break;
                case "t":
                    batch.Billboard(2, at, new Vector2(3f, 5f), 10f * n, n % 2 == 0, 0f, 0f, 1f, 1f, White);
                    break;
                default:
                    batch.Quad(1, at, at + Vector2.UnitX, at + Vector2.One, at + Vector2.UnitY, 0.1f * n, 0f, 1f, 1f, White, step == "s");
                    break;
            }
        }

        batch.Flush();
    }

    private sealed class RecordingSink : IQuadSink
    {
        public List<(string Description, QuadVertex[] Vertices)> Steps { get; } = [];

        public void Submit(uint texture, bool solid, ReadOnlySpan<QuadVertex> vertices) =>
            Steps.Add(($"{texture}{(solid ? "s" : "")}x{vertices.Length / 4}", vertices.ToArray()));

        /// <summary>
        /// Clears share the list with the draws, so their place among them is compared too.
        /// </summary>
        public void Clear(Raylib_cs.Color color) => Steps.Add(($"clear {color.R}", []));
    }

    private sealed class IgnoringSink : IQuadSink
    {
        public void Submit(uint texture, bool solid, ReadOnlySpan<QuadVertex> vertices)
        {
        }
    }
}
