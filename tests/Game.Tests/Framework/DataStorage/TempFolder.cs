/*
 * Gives each instance its own GUID-named directory under the system temp path, created on
 * construction and deleted with its contents on dispose.
 */
namespace Stalwen.Game.Tests.Framework.DataStorage;

/// <summary>A fresh folder for one test's save files, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    /// <summary>
    /// The Path initializer runs before this body, so the name is already set.
    /// </summary>
    public TempFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "stalwen-save-" + Guid.NewGuid().ToString("N"));

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        if (Directory.Exists(Path))
        {
            Directory.Delete(Path, recursive: true);
        }
    }
}
