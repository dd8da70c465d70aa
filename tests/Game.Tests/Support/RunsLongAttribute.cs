namespace Stalwen.Game.Tests.Support;

/// <summary>
/// A test class whose cases play whole runs, open many scenes or draw many samples of whole starts:
/// <see cref="LongRunsFirst"/> starts it before the quick classes, so it does not begin late and keep
/// the suite waiting at the end.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class RunsLongAttribute : Attribute;
