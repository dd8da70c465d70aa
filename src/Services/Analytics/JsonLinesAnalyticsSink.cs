namespace Stalwen.Services.Analytics;

/// <summary>
/// Appends records as JSON lines to "analytics.jsonl" in the data folder. When the file would pass
/// its size limit it becomes "analytics.1.jsonl" (older ones shift up, the oldest beyond the kept
/// count is dropped) and a new file starts. A write failure is logged once, and again only after a
/// write has worked in between; it never stops the game.
/// </summary>
public sealed class JsonLinesAnalyticsSink : IAnalyticsSink
{
    public const string FileName = "analytics.jsonl";

    private readonly object _gate = new();
    private readonly string _folder;
    private readonly long _maxBytes;
    private readonly int _keptFiles;
    private bool _failureLogged;

    public JsonLinesAnalyticsSink(string folder, long maxBytes = 1024 * 1024, int keptFiles = 3)
    {
        _folder = folder;
        _maxBytes = Math.Max(256, maxBytes);
        _keptFiles = Math.Max(1, keptFiles);
    }

    public string CurrentPath => Path.Combine(_folder, FileName);

    /// <summary>The path of rotated file <paramref name="index"/> (1 = newest).</summary>
    public string RotatedPath(int index) => Path.Combine(_folder, $"analytics.{index}.jsonl");

    public void Write(AnalyticsRecord record)
    {
        var line = Encoding.UTF8.GetBytes(ToJson(record) + "\n");
        lock (_gate)
        {
            try
            {
                Directory.CreateDirectory(_folder);
                var current = new FileInfo(CurrentPath);
                if (current.Exists && current.Length > 0 && current.Length + line.Length > _maxBytes)
                {
                    Rotate();
                }

                // Written through and closed before it counts as a success: on a full disk the bytes fit
                // the stream's buffer and only the flush at the close fails.
                using (var stream = new FileStream(CurrentPath, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0))
                {
                    stream.Write(line);
                }

                _failureLogged = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!_failureLogged)
                {
                    _failureLogged = true;
                    EngineLog.Error($"Analytics could not be written to {CurrentPath} ({e.Message}); records are dropped until writing works again.");
                }
            }
        }
    }

    internal static string ToJson(AnalyticsRecord record)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", record.Time.ToUniversalTime().ToString("O"));
            json.WriteString("kind", record.Kind.ToString());
            json.WriteString("name", record.Name);
            json.WriteStartObject("params");
            foreach (var parameter in record.Parameters)
            {
                switch (parameter.Kind)
                {
                    case AnalyticsParameterKind.Long:
                        json.WriteNumber(parameter.Name, parameter.LongValue);
                        break;
                    case AnalyticsParameterKind.Double when double.IsFinite(parameter.DoubleValue):
                        json.WriteNumber(parameter.Name, parameter.DoubleValue);
                        break;
                    case AnalyticsParameterKind.Double:
                        json.WriteString(parameter.Name, parameter.DoubleValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
                        break;
                    default:
                        json.WriteString(parameter.Name, parameter.TextValue);
                        break;
                }
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private void Rotate()
    {
        var oldest = RotatedPath(_keptFiles);
        if (File.Exists(oldest))
        {
            File.Delete(oldest);
        }

        for (var i = _keptFiles - 1; i >= 1; i--)
        {
            if (File.Exists(RotatedPath(i)))
            {
                File.Move(RotatedPath(i), RotatedPath(i + 1));
            }
        }

        File.Move(CurrentPath, RotatedPath(1));
    }
}
