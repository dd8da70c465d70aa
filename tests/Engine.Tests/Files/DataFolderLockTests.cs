/*
 * Checks that a data folder has one holder at a time, and that failing to take it yields a message
 * instead of an exception. TryTake gives back either a disposable lock and a null error, or null
 * and an error text; disposing the lock frees the folder. Each test works in its own temporary
 * folder, since xUnit builds a new instance per test and calls Dispose after it.
 */
using Stalwen.Engine.Platform;
using Stalwen.TestKit;

namespace Stalwen.Engine.Tests.Files;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_second_copy_on_the_same_folder_is_told_the_folder_is_in_use_until_the_first_lets_go()
    {
        // The end of this block disposes the first lock, which the later take depends on.
        using (var first = DataFolderLock.TryTake(_folder.Path, out var firstError))
        {
            Assert.NotNull(first);
            Assert.Null(firstError);

            var second = DataFolderLock.TryTake(_folder.Path, out var secondError);

            Assert.Null(second);
            Assert.Contains("in use", secondError, StringComparison.Ordinal);
        }

        using var later = DataFolderLock.TryTake(_folder.Path, out _);
        Assert.NotNull(later);
    }

    [Fact]
    public void A_lock_file_left_by_a_killed_copy_does_not_block()
    {
        // The file exists and has content, but nobody holds it, so its presence alone must not
        // count as a taken lock.
        File.WriteAllText(_folder.File(DataFolderLock.FileName), "4242");

        using var taken = DataFolderLock.TryTake(_folder.Path, out var error);

        Assert.NotNull(taken);
        Assert.Null(error);
    }

    [Fact]
    public void A_full_disk_holds_the_lock_and_lets_it_go_quietly()
    {
        Assert.False(OperatingSystem.IsWindows(), "/dev/full is a device of Linux");

        // Every write to the lock file fails as on a disk with no room left. A buffered stream kept the
        // refused bytes and tried them again when the lock was let go, which threw at quit after a good run.
        var taken = DataFolderLock.TryTake(_folder.Path, out var error, _ => File.OpenHandle("/dev/full", FileMode.Open, FileAccess.ReadWrite));

        Assert.NotNull(taken);
        Assert.Null(error);
        Assert.True(taken.Held);
        // Record.Exception catches what Dispose throws, so a failed write at release would show up
        // as a failed assertion.
        var release = Record.Exception(taken.Dispose);
        Assert.Null(release);
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("under a file")]
    [InlineData("lock is a folder")]
    public void A_folder_that_cannot_hold_the_game_files_gives_one_clear_line(string damage)
    {
        // For "under a file" the path is data/inner while data is a plain file, so that folder
        // cannot be created.
        var folder = damage switch
        {
            "a file" => _folder.File("data"),
            "under a file" => Path.Combine(_folder.File("data"), "inner"),
            _ => _folder.Path,
        };
        if (damage == "lock is a folder")
        {
            Directory.CreateDirectory(_folder.File(DataFolderLock.FileName));
        }
        else
        {
            File.WriteAllText(_folder.File("data"), "not a folder");
        }

        var taken = DataFolderLock.TryTake(folder, out var error);

        Assert.Null(taken);
        Assert.NotNull(error);
        Assert.Contains(folder, error, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error);
    }
}
