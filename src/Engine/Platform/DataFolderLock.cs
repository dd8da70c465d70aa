using Microsoft.Win32.SafeHandles;

namespace Stalwen.Engine.Platform;

/// <summary>
/// Keeps one copy of the game per data folder: the lock file is held open, exclusively, for the life of
/// the process. The system lets go of it when the process ends, however it ends, so a lock file left by
/// a killed copy blocks nothing; its content (the holder's process id) is for people only. The id is
/// written straight through the handle when the lock is taken, with no buffer that could try again at
/// quit: on a full disk the lock is held all the same, and letting it go never fails the run.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "Stalwen.lock";

    private readonly SafeFileHandle? _handle;

    private DataFolderLock(SafeFileHandle? handle) => _handle = handle;

    /// <summary>
    /// False when the folder takes no writes at all (a read-only disk or folder): no lock file can be
    /// made there, and none is needed, since no copy of the game can change anything in it.
    /// </summary>
    public bool Held => _handle != null;

    /// <summary>
    /// Makes the folder when it is missing and takes its lock. When the folder cannot be used (a file in
    /// its place, no right to write, another copy holding it), null and the one line to tell the player.
    /// </summary>
    public static DataFolderLock? TryTake(string folder, out string? error) =>
        TryTake(folder, out error, path => File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));

    /// <summary>As <see cref="TryTake(string, out string?)"/>, with the lock file opened by <paramref name="open"/> (a test's full disk).</summary>
    internal static DataFolderLock? TryTake(string folder, out string? error, Func<string, SafeFileHandle> open)
    {
        error = null;
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(folder))
            {
                error = $"The data folder {folder} is a file, not a folder; move it away or pick another folder with --data.";
                return null;
            }

            Directory.CreateDirectory(folder);
            if (Directory.Exists(path))
            {
                error = $"The data folder {folder} cannot be locked: {path} is a folder; remove it.";
                return null;
            }

            var handle = open(path);
            WriteHolder(handle);
            return new DataFolderLock(handle);
        }
        catch (IOException e) when (IsHeldElsewhere(e, path))
        {
            error = $"The data folder {folder} is in use by another copy of the game; close it first, or pick another folder with --data.";
            return null;
        }
        catch (UnauthorizedAccessException) when (Directory.Exists(folder) && !File.Exists(path) && !Directory.Exists(path))
        {
            EngineLog.Warning($"The data folder {folder} takes no writes; the game plays, but progress cannot be saved.");
            return new DataFolderLock(null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            error = $"The data folder {folder} cannot be used: {e.Message}";
            return null;
        }
    }

    public void Dispose()
    {
        try
        {
            _handle?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The system lets go of the lock with the process in any case; a run that went well stays so.
            EngineLog.Warning($"The data folder lock could not be let go cleanly: {e.Message}");
        }
    }

    private static void WriteHolder(SafeFileHandle handle)
    {
        var id = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        try
        {
            RandomAccess.Write(handle, id, 0);
            RandomAccess.SetLength(handle, id.Length);
        }
        catch (IOException)
        {
            // A full disk still lets the lock be held; the process id is only a courtesy.
        }
    }

    // A held lock file fails to open with a plain IOException (a sharing violation on Windows, the
    // advisory lock .NET takes for FileShare.None elsewhere); its subtypes are other faults of the path.
    private static bool IsHeldElsewhere(IOException e, string path) => e.GetType() == typeof(IOException) && File.Exists(path);
}
