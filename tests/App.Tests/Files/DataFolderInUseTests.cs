using Stalwen.App.Tests.Support;
using Stalwen.Engine.Platform;

namespace Stalwen.App.Tests.Files;

/// <summary>Every way into a data folder takes its lock: a folder another copy holds is refused before anything in it is read or written.</summary>
public sealed class DataFolderInUseTests
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(90);

    [Theory]
    [InlineData("--headless", "--frames", "1")]
    [InlineData("--headless", "--autoplay")]
    [InlineData("--screen", "home", "--headless")]
    [InlineData("--ui-gallery", "widgets")]
    public async Task A_folder_held_by_another_copy_is_refused_with_one_line_and_exit_3(params string[] mode)
    {
        var data = Directory.CreateTempSubdirectory("stalwen-in-use-");
        try
        {
            // The running copy: the lock is the same whichever process holds it.
            using var running = DataFolderLock.TryTake(data.FullName, out _);
            Assert.NotNull(running);

            var (code, output, error) = await GameProcess.RunAsync(Bound, [.. mode, "--data", data.FullName]);
            var lines = error.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal(3, code);
            Assert.Equal("", output);
            Assert.Contains(lines, l => l.Contains("is in use by another copy of the game", StringComparison.Ordinal));
            Assert.Equal([DataFolderLock.FileName], data.GetFileSystemInfos().Select(f => f.Name));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
