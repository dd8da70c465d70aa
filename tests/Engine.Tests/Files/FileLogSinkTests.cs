/*
 * Checks that a log sink whose path cannot be opened reports the trouble once through its Report
 * callback, then stops writing without throwing. The path is made unusable either by a folder of
 * the same name or by a plain file where its parent folder should be.
 */
using Stalwen.Engine.Platform;
using Stalwen.TestKit;

namespace Stalwen.Engine.Tests.Files;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("folder")]
    [InlineData("file-as-parent")]
    public void A_log_file_that_cannot_be_opened_is_given_up_once_and_never_throws(string damage)
    {
        var path = _folder.File("Stalwen.log");
        if (damage == "folder")
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            File.WriteAllText(_folder.File("blocker"), "a file where the log's folder should be");
            path = Path.Combine(_folder.File("blocker"), "Stalwen.log");
        }

        var reports = new List<string>();
        using var sink = new FileLogSink(path) { Report = reports.Add };

        // Three writes, one report: the sink must remember that it gave up instead of complaining
        // again on each line.
        for (var i = 0; i < 3; i++)
        {
            sink.Write(LogLevel.Error, "line " + i);
        }

        Assert.Single(reports);
        Assert.Contains(path, reports[0], StringComparison.Ordinal);
        Assert.False(sink.Writing);
    }
}
