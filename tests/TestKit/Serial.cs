namespace Stalwen.TestKit;

/// <summary>
/// The one xunit collection of a test assembly whose tests run one at a time: those of what truly is
/// one per process (the console, environment variables, a native window). Every other test runs beside
/// the others, each in its own async flow with its own world, save store and clocks.
/// </summary>
public static class Serial
{
    public const string Collection = "Process-wide resources";
}
