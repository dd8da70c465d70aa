namespace Stalwen.Engine.Platform;

/// <summary>The window's size in pixels and the display facts the game asks for. The host keeps it current.</summary>
public static class Screen
{
    public static int Width { get; set; } = 540;

    public static int Height { get; set; } = 960;

    /// <summary>The display's refresh rate in frames per second.</summary>
    public static int RefreshRate { get; set; } = 60;

    /// <summary>The frame rate the game asked for; -1 for the platform default.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    /// <summary>-1 keeps the screen awake.</summary>
    public static int SleepTimeout { get; set; } = -1;

    public static bool MultiTouchEnabled { get; set; }
}
