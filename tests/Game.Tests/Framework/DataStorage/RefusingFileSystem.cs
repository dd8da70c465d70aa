using Tarnwick.Framework.DataStorage;

namespace Stalwen.Game.Tests.Framework.DataStorage;

/// <summary>
/// The real disk, except that every write or rename onto a chosen file fails the way a full disk or an
/// immutable file fails, for as long as <see cref="Refusing"/> holds.
/// </summary>
public sealed class RefusingFileSystem(Func<string, bool> refused, string reason = "No space left on device") : ISaveFileSystem
{
    private readonly DiskFileSystem _disk = DiskFileSystem.Instance;

    public bool Refusing { get; set; } = true;

    public bool Exists(string path) => _disk.Exists(path);

    public byte[] ReadAllBytes(string path) => _disk.ReadAllBytes(path);

    public void WriteDurably(string path, byte[] bytes)
    {
        Check(path);
        _disk.WriteDurably(path, bytes);
    }

    public void Move(string from, string to)
    {
        Check(from);
        Check(to);
        _disk.Move(from, to);
    }

    public void Delete(string path) => _disk.Delete(path);

    public void CreateFolder(string folder) => _disk.CreateFolder(folder);

    public void FlushFolder(string folder) => _disk.FlushFolder(folder);

    private void Check(string path)
    {
        if (Refusing && refused(Path.GetFileName(path)))
        {
            throw new IOException(reason);
        }
    }
}
