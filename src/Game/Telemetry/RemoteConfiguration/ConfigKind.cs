namespace Tarnwick.Telemetry.RemoteConfiguration;

/// <summary>
/// What a setting's readers read it as. Every view is kept, but only a value that does not read as
/// the setting's own kind is worth an error line: a date read as a number is no fault.
/// </summary>
public enum ConfigKind
{
    Text,
    Number,
    WholeNumber,
    Flag,
}
