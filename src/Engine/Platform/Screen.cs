namespace Stalwen.Engine.Platform;

/// <summary>The window's size in pixels and the display facts the game asks for. The host keeps it current.</summary>
public static class Screen
{
    // One screen for the process; one per async flow under a test host, so tests of layouts at other
    // sizes run side by side.
    private static readonly FlowLocal<Facts> States = new();

    private static Facts State => States.GetOrCreate(static () => new Facts());

    public static int Width
    {
        get => State.Width;
        set => State.Width = value;
    }

    public static int Height
    {
        get => State.Height;
        set => State.Height = value;
    }

    /// <summary>The display's refresh rate in frames per second.</summary>
    public static int RefreshRate
    {
        get => State.RefreshRate;
        set => State.RefreshRate = value;
    }

    /// <summary>The frame rate the game asked for; -1 for the platform default.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    /// <summary>-1 keeps the screen awake.</summary>
    public static int SleepTimeout
    {
        get => State.SleepTimeout;
        set => State.SleepTimeout = value;
    }

    public static bool MultiTouchEnabled
    {
        get => State.MultiTouchEnabled;
        set => State.MultiTouchEnabled = value;
    }

    private sealed class Facts
    {
        public int Width = 540;
        public int Height = 960;
        public int RefreshRate = 60;
        public int TargetFrameRate = -1;
        public int SleepTimeout = -1;
        public bool MultiTouchEnabled;
    }
}
