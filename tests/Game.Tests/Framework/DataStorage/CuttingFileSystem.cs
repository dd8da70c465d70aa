using Tarnwick.Framework.DataStorage;

namespace Stalwen.Game.Tests.Framework.DataStorage;

/// <summary>
/// The real disk, with a power cut at one chosen step of a save: the steps before it happen, the cut
/// step does not (a write leaves half its bytes), and nothing after it runs.
/// </summary>
public sealed class CuttingFileSystem(int cutAt) : ISaveFileSystem
{
    private readonly DiskFileSystem _disk = DiskFileSystem.Instance;
    private int _step;

    public bool Cut { get; private set; }

    public int Steps => _step;

    public bool Exists(string path) => _disk.Exists(path);

    public byte[] ReadAllBytes(string path) => _disk.ReadAllBytes(path);

    public void WriteDurably(string path, byte[] bytes)
    {
        if (Reached())
        {
            File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
            throw new IOException("Power cut while writing " + path);
        }

        _disk.WriteDurably(path, bytes);
    }

    public void Move(string from, string to)
    {
        Step("moving " + from);
        _disk.Move(from, to);
    }

    public void Delete(string path)
    {
        Step("deleting " + path);
        _disk.Delete(path);
    }

    public void CreateFolder(string folder) => _disk.CreateFolder(folder);

    public void FlushFolder(string folder)
    {
        Step("flushing " + folder);
        _disk.FlushFolder(folder);
    }

    private void Step(string what)
    {
        if (Reached())
        {
            throw new IOException("Power cut before " + what);
        }
    }

    private bool Reached()
    {
        if (Cut || _step++ != cutAt)
        {
            return Cut;
        }

        Cut = true;
        return true;
    }
}
