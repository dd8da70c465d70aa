namespace Stalwen.Engine.Raylib;

/// <summary>What <see cref="DisplayCheck"/> found before a window is opened.</summary>
public enum DisplayVerdict
{
    /// <summary>A display that can give an OpenGL window, or a system the check cannot look into.</summary>
    Ready,

    /// <summary>No display to open a window on.</summary>
    NoDisplay,

    /// <summary>A display that is there but gives no OpenGL window (no GLX, no OpenGL library, no visual for it).</summary>
    NoOpenGl,
}
