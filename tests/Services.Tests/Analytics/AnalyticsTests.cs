/*
 * Checks the local analytics path from a logged call to its stored record. LocalAnalytics and
 * LocalAttribution pass records to a sink, which is either the JSON-lines file writer in a
 * temporary folder or an in-memory recorder. The file tests read the lines back from disk, so they
 * cover serialising, rotation and writing together. The failure tests provoke real I/O errors and
 * count entries in a LogRecorder, which must be created before the calls it is to observe.
 */
using System.Text.Json;
using Stalwen.Engine.Platform;
using Stalwen.Services.Analytics;
using Stalwen.Services.Storage;
using Stalwen.Services.Tests.Support;

namespace Stalwen.Services.Tests.Analytics;

public sealed class AnalyticsTests
{
    /// <summary>
    /// One clock serves the whole class, because no test moves it or asserts on a time.
    /// </summary>
    private static readonly ManualClock Clock = ManualClock.At(2026, 1, 1);

    [Fact]
    public void Events_keep_their_typed_parameters_in_the_json_line()
    {
        using var folder = new TempFolder();
        var sink = new JsonLinesAnalyticsSink(folder.Path);
        var analytics = new LocalAnalytics(sink, Clock);

        // The null text must still be written as a JSON string: a missing property would make
        // GetProperty throw, and a JSON null would make GetString return null.
        analytics.LogEvent("ad_impression", AnalyticsParameter.Text("ad_platform", "local"), AnalyticsParameter.Long("level", 3), AnalyticsParameter.Double("value", 0.25), AnalyticsParameter.Text("placement", null));
        analytics.SetUserProperty("connection_type", "online");

        var lines = File.ReadAllLines(sink.CurrentPath);
        using var first = JsonDocument.Parse(lines[0]);
        var parameters = first.RootElement.GetProperty("params");
        Assert.Equal("ad_impression", first.RootElement.GetProperty("name").GetString());
        Assert.Equal(JsonValueKind.String, parameters.GetProperty("ad_platform").ValueKind);
        Assert.Equal(3, parameters.GetProperty("level").GetInt64());
        Assert.Equal(0.25, parameters.GetProperty("value").GetDouble());
        Assert.Equal("", parameters.GetProperty("placement").GetString());
        Assert.Contains("\"UserProperty\"", lines[1], StringComparison.Ordinal);
    }

    [Fact]
    public void The_file_rotates_by_size_and_keeps_a_bounded_number_of_old_files()
    {
        using var folder = new TempFolder();
        // Each line carries at least the name and the index, some 40 bytes, so 100 events pass
        // 4,000 bytes. That cannot fit in the current file plus two kept files of 1000 bytes, so
        // the oldest lines have to go.
        var sink = new JsonLinesAnalyticsSink(folder.Path, maxBytes: 1000, keptFiles: 2);
        var analytics = new LocalAnalytics(sink, Clock);

        for (var i = 0; i < 100; i++)
        {
            analytics.LogEvent("level_start", AnalyticsParameter.Long("index", i));
        }

        Assert.True(new FileInfo(sink.CurrentPath).Length <= 1000);
        Assert.True(File.Exists(sink.RotatedPath(1)));
        Assert.True(File.Exists(sink.RotatedPath(2)));
        Assert.False(File.Exists(sink.RotatedPath(3)));
        // The newest event must end the current file, which shows that rotation neither loses it
        // nor leaves it in an old file.
        Assert.Contains("\"index\":99", File.ReadAllLines(sink.CurrentPath).Last(), StringComparison.Ordinal);
        // Parsing throws on a line that was cut, so this proves that files are split between
        // records and not inside one.
        Assert.All(Directory.GetFiles(folder.Path).SelectMany(File.ReadAllLines), l => JsonDocument.Parse(l).Dispose());
    }

    [Theory]
    [InlineData("")]
    [InlineData("1starts_with_digit")]
    [InlineData("has space")]
    [InlineData("a_name_that_is_far_longer_than_forty_characters")]
    public void Bad_event_names_are_logged_and_dropped(string name)
    {
        var recorder = new InMemoryAnalyticsRecorder();
        using var log = new LogRecorder();

        new LocalAnalytics(recorder, Clock).LogEvent(name);

        Assert.Empty(recorder.Records);
        Assert.True(log.Contains("invalid name"));
    }

    [Fact]
    public void An_unwritable_folder_logs_once_and_does_not_throw()
    {
        using var folder = new TempFolder();
        var blocked = folder.File("blocked");
        // A regular file sits where the sink needs a folder, so both writes below fail.
        File.WriteAllText(blocked, "a file where the folder should be");
        using var log = new LogRecorder();
        var analytics = new LocalAnalytics(new JsonLinesAnalyticsSink(blocked), Clock);

        analytics.LogEvent("level_start");
        analytics.LogEvent("level_end");

        Assert.Single(log.Errors, l => l.Contains("Analytics could not be written", StringComparison.Ordinal));
    }

    [Fact]
    public void A_full_disk_is_logged_once_for_the_whole_run_and_again_only_after_a_write_worked()
    {
        using var folder = new TempFolder();
        var sink = new JsonLinesAnalyticsSink(folder.Path);
        var analytics = new LocalAnalytics(sink, Clock);
        using var log = new LogRecorder();
        int Logged() => log.Errors.Count(l => l.Contains("Analytics could not be written to " + sink.CurrentPath, StringComparison.Ordinal));

        // Opening this Linux device works but writing to it fails with "no space left", which
        // plays a full disk without filling one.
        File.CreateSymbolicLink(sink.CurrentPath, "/dev/full");
        for (var i = 0; i < 33; i++)
        {
            analytics.LogEvent("level_start", AnalyticsParameter.Long("index", i));
        }

        // All 33 writes fail in a row and count as one run, so only the first is logged.
        Assert.Equal(1, Logged());

        // This removes the link, not the device. The next event then goes to a new regular file,
        // and that successful write ends the failing run. Linking the device again starts a second
        // run, whose two failures add one entry: 1 + 1 = 2.
        File.Delete(sink.CurrentPath);
        analytics.LogEvent("level_end");
        File.Delete(sink.CurrentPath);
        File.CreateSymbolicLink(sink.CurrentPath, "/dev/full");
        analytics.LogEvent("level_start");
        analytics.LogEvent("level_start");

        Assert.Equal(2, Logged());
    }

    [Fact]
    public void Attribution_keeps_its_id_and_records_revenue_and_ad_revenue()
    {
        using var folder = new TempFolder();
        var recorder = new InMemoryAnalyticsRecorder();
        // Declared outside the block so that it can be compared after the first database is closed
        // and the folder reopened.
        string id;
        using (var database = ServiceDatabase.Open(folder.Path))
        {
            var attribution = new LocalAttribution(recorder, Clock, database);
            id = attribution.AttributionId;
            attribution.TrackEvent("before");
            attribution.Start("");
            attribution.TrackEvent("still_before");
            attribution.Start("app-token-from-settings");
            attribution.TrackEvent("abc123");
            attribution.TrackRevenue("rev001", 4.99, "USD", "LOCAL.1");
            // An amount that is not a number must leave no record, so the kinds expected below
            // hold a single Revenue.
            attribution.TrackRevenue("rev001", double.NaN, "USD", null);
            attribution.TrackAdRevenue(new AdRevenue("local_mediation", 0.01, "USD", "house", "lose_popup", "rewarded"));
        }

        using var again = ServiceDatabase.Open(folder.Path);
        Assert.Equal(id, new LocalAttribution(recorder, Clock, again).AttributionId);
        // The exact sequence also proves that the events tracked before the start with a token
        // were dropped and not queued for later.
        Assert.Equal([AnalyticsRecordKind.AttributionEvent, AnalyticsRecordKind.Revenue, AnalyticsRecordKind.AdRevenue], recorder.Records.Select(r => r.Kind));
        // Parameters are read by position: the amount comes first in a revenue record, and the
        // placement is fourth in an ad revenue record.
        Assert.Equal(4.99, recorder.Records[1].Parameters[0].DoubleValue);
        Assert.Equal("lose_popup", recorder.Records[2].Parameters[3].TextValue);
    }
}
