using Tarnwick.Telemetry.Reporting;

namespace Stalwen.Game.Tests.Telemetry;

/// <summary>A provider that notes every report it hears.</summary>
internal class RecordingProvider : AbstractAnalyticsProvider
{
    public RecordingProvider(string name) => Name = name;

    public bool CompleteAtOnce { get; init; } = true;

    public Action? Complete { get; private set; }

    public List<(string Operation, Dictionary<string, object>? Payload)> Reports { get; } = [];

    public override void Initialize(Action onCompleted)
    {
        Complete = onCompleted;
        if (CompleteAtOnce)
        {
            onCompleted();
        }
    }

    /// <summary>
    /// Keeps the payload by reference, so keys written into the dictionary after the report also
    /// show up here.
    /// </summary>
    protected override void Report(string operation, Dictionary<string, object>? payload) => Reports.Add((operation, payload));
}
