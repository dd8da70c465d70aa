using System.Runtime.InteropServices;

namespace Tarnwick.Framework.DataStorage;

/// <summary>The save store's files on the real disk.</summary>
public sealed class DiskFileSystem : ISaveFileSystem
{
    public static readonly DiskFileSystem Instance = new();

    public bool Exists(string path) => File.Exists(path);

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public void WriteDurably(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: false);

    public void Delete(string path) => File.Delete(path);

    public void CreateFolder(string folder) => Directory.CreateDirectory(folder);

    public void FlushFolder(string folder)
    {
        // A rename reaches the disk only with its folder; .NET has no call for that, so on Unix-like
        // systems the folder itself is opened and synced. Windows journals renames on its own.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            var fd = Posix.open(folder, 0);
            if (fd < 0)
            {
                return;
            }

            // Best effort: a failed sync leaves the rename as durable as the system makes it anyway.
            _ = Posix.fsync(fd);
            _ = Posix.close(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the C library the rename is still made; only its durability is left to the system.
        }
    }

    private static class Posix
    {
        // The path is marshalled as UTF-8, as the C library takes it; the rule's worry is ANSI on Windows.
#pragma warning disable CA2101
        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
#pragma warning restore CA2101

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int fd);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int fd);
    }
}
