namespace Stalwen.Engine.Platform;

/// <summary>
/// Appends log lines to a file, keeping one previous file when the current one grows past its limit,
/// so a long session cannot fill the disk. A log file that cannot be opened or written (a folder in
/// its place, a full or read-only disk) is given up with one line on the console: the game plays on.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly object _gate = new();
    private readonly string _path;
    private readonly long _maxBytes;
    private StreamWriter? _writer;
    private bool _broken;

    public FileLogSink(string path, long maxBytes = 4 * 1024 * 1024)
    {
        _path = path;
        _maxBytes = maxBytes;
    }

    public string Path => _path;

    /// <summary>Whether lines still reach the file; false once it failed.</summary>
    public bool Writing => !_broken;

    /// <summary>Where the one line about a log file given up goes; the console's error stream by default.</summary>
    public Action<string> Report { get; init; } = line => Console.Error.WriteLine(line);

    public void Write(LogLevel level, string line)
    {
        lock (_gate)
        {
            if (_broken)
            {
                return;
            }

            try
            {
                Append(level, line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _broken = true;
                DropWriter();
                Report($"The log file {_path} cannot be written ({e.Message}); the log goes to the console only.");
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            DropWriter();
        }
    }

    private void Append(LogLevel level, string line)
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

    // Closing a writer whose last bytes cannot reach a full disk fails too; the file is given up anyway.
    private void DropWriter()
    {
        try
        {
            _writer?.Dispose();
        }
        catch (IOException)
        {
        }

        _writer = null;
    }

    private StreamWriter Open()
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(_path)!);
        var stream = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        return new StreamWriter(stream);
    }
}
