/*
 * Writes random values of many types under the resume record's keys, then reads them the way a
 * resume would. Two things must hold: no reader throws, and a record that `ResumeRecordCheck`
 * accepts has usable numbers. `GameData` is static, so the constructor points it at a temporary
 * folder and `Dispose` puts it back before that folder is deleted.
 */
using CsCheck;
using Stalwen.Engine.Platform;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Run.Resume;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;

namespace Stalwen.Game.Tests.Run.Resume;

/// <summary>A resume record as a damaged or edited save leaves it: any kind of value under any of its keys.</summary>
public sealed class ResumeRecordFuzzTests : IDisposable
{
    /// <summary>
    /// A new record key is fuzzed only once it is listed here; the array's length also sets how
    /// many values a sample holds.
    /// </summary>
    private static readonly string[] Keys =
    [
        RunResumeRecord.ChapterKey, RunResumeRecord.SkillsKey, RunResumeRecord.HpKey, RunResumeRecord.ExpKey,
        RunResumeRecord.LevelKey, RunResumeRecord.TimeKey, RunResumeRecord.BossKilledKey, RunResumeRecord.DeadKey,
        RunResumeRecord.RandomKey,
    ];

    /// <summary>
    /// Mixes plain values with awkward ones: null, non-finite and extreme numbers, wrong types,
    /// broken JSON, and 5,000 open brackets to strain a recursive parser.
    /// </summary>
    private static readonly Gen<object?> AnyValue = Gen.OneOf<object?>(
        AnyOf(null, "none"),
        Gen.Bool.Select(b => (object?)b),
        Gen.Int.Select(i => (object?)i),
        Gen.Long.Select(l => (object?)l),
        Gen.Float.Select(f => (object?)f),
        Gen.Double.Select(d => (object?)d),
        AnyOf(float.NaN, float.PositiveInfinity, float.NegativeInfinity, double.NaN, -0f, float.MaxValue, int.MinValue),
        Gen.String.Select(s => (object?)s),
        AnyOf("chapter_1", "none", "", "{\"axe\":2}", "{\"axe\":-1}", "{\"axe\":1e40}", "[1]", "{", "{\"a\":{\"b\":1}}", new string('[', 5000), "1 2 3 4", "-1 0 0 0"));

    private readonly TempFolder _folder = new();

    /// <summary>
    /// Both ends of the range are inclusive, hence the length minus one.
    /// </summary>
    private static Gen<object?> AnyOf(params object?[] values) => Gen.Int[0, values.Length - 1].Select(i => values[i]);
    private readonly LogRecorder _log = new();

    public ResumeRecordFuzzTests() => GameData.UseFolder(_folder.Path);

    public void Dispose()
    {
        GameData.UseFolder(null);
        _log.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Any_values_under_the_record_keys_are_read_without_a_throw_and_resume_only_a_sound_run()
    {
        // Runs on one thread because the samples share the static `GameData`.
        AnyValue.Array[Keys.Length].Sample(values =>
        {
            GameData.Clear();
            // Each key is written in each sample, so no value carries over from the one before.
            for (var i = 0; i < Keys.Length; i++)
            {
                GameData.Set(Keys[i], values[i]);
            }

            var record = RunResumeRecord.Create();
            var problem = ResumeRecordCheck.Problem(record, "chapter_1", id => id == "chapter_1");
            var board = new Dictionary<string, int>();
            // Both parsers run even when the check has found a problem, since they must cope with
            // damaged text by themselves.
            EquippedSkillsJson.Read(record.equippedSkillsJson?.Value, board);
            _ = RandomStateText.Read(record.randomState?.Value, out _);

            // A refused record may hold anything; only an accepted one has to meet these limits.
            if (problem == null)
            {
                Assert.True(float.IsFinite(record.LastPlayedTime) && record.LastPlayedTime >= 0f);
                Assert.True(float.IsFinite(record.lastPlayedHp!.Value) && record.lastPlayedHp.Value > 0f);
                Assert.True(record.lastPlayedLevel!.Value >= 1);
                Assert.All(board.Values, index => Assert.True(index >= 0));
            }
        }, iter: 2000, threads: 1);
    }
}
