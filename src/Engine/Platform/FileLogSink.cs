namespace Stalwen.Engine.Platform;

/// <summary>
/// Appends log lines to a file, keeping one previous file when the current one grows past its limit,
/// so a long session cannot fill the disk.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly object _gate = new();
    private readonly string _path;
    private readonly long _maxBytes;
    private StreamWriter? _writer;

    public FileLogSink(string path, long maxBytes = 4 * 1024 * 1024)
    {
        _path = path;
        _maxBytes = maxBytes;
    }

    public string Path => _path;

    public void Write(LogLevel level, string line)
    {
        lock (_gate)
        {
            _writer ??= Open();
#pragma warning disable RS0030 // a log line carries the real time it was written; nothing replays from it
            _writer.Write(DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture));
#pragma warning restore RS0030
            _writer.Write(level switch { LogLevel.Error => " E ", LogLevel.Warning => " W ", _ => " I " });
            _writer.WriteLine(line);
            _writer.Flush();
            if (_writer.BaseStream.Length > _maxBytes)
            {
                _writer.Dispose();
                File.Move(_path, _path + ".1", overwrite: true);
                _writer = Open();
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }

    private StreamWriter Open()
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(_path)!);
        var stream = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        return new StreamWriter(stream);
    }
}
