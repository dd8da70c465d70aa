namespace Stalwen.Engine.Raylib;

/// <summary>The window could not be opened: there is no display (or no graphics driver) to open it on.</summary>
public sealed class DisplayUnavailableException : Exception
{
    public const string Advice = "No window could be opened: no display was found. Run with --headless, or under a virtual display: xvfb-run -a Stalwen ...";

    public const string NoOpenGlAdvice = "No window could be opened: the display gives no OpenGL 3.3 (no GLX, no OpenGL driver, or one too old or only indirect). Install the graphics driver, or run with --headless.";

    public DisplayUnavailableException()
        : base(Advice)
    {
    }

    public DisplayUnavailableException(string message)
        : base(message)
    {
    }

    public DisplayUnavailableException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
