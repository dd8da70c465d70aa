using Stalwen.Engine.Platform;

namespace Stalwen.Engine.Raylib.Tests.Shaders;

/// <summary>The engine log's lines while it is listened to.</summary>
internal sealed class LogLines : ILogSink, IDisposable
{
    public LogLines() => EngineLog.AddSink(this);

    public List<string> Lines { get; } = [];

    public void Write(LogLevel level, string line) => Lines.Add(line);

    public void Dispose() => EngineLog.RemoveSink(this);
}
