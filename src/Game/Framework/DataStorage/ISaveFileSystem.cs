namespace Tarnwick.Framework.DataStorage;

/// <summary>The file operations the save store makes, one call per step, so that tests can cut a save short at any step.</summary>
public interface ISaveFileSystem
{
    bool Exists(string path);

    byte[] ReadAllBytes(string path);

    /// <summary>Creates or truncates the file, writes the bytes and flushes them to the disk before returning.</summary>
    void WriteDurably(string path, byte[] bytes);

    /// <summary>Renames a file; the target must not exist.</summary>
    void Move(string from, string to);

    void Delete(string path);

    void CreateFolder(string folder);

    /// <summary>Makes the folder's latest renames durable, where the platform allows it.</summary>
    void FlushFolder(string folder);
}
