namespace Stalwen.Content.Screens;

/// <summary>
/// One screen the harness can open: its name on the command line, a line for the list, the scene it
/// lives in, and what to do there once the scene is up. <see cref="Open"/> is asked before every
/// frame until it answers true, so a screen that needs another open first can take a few frames.
/// </summary>
public sealed record ScreenEntry(string Name, string Description, string Scene, Func<ScreenStage, bool> Open);
