namespace Stalwen.Engine.Raylib;

/// <summary>What a look at the X display found: whether it opened, and whether it offers an OpenGL visual.</summary>
public readonly record struct XDisplayProbe(bool Display, bool OpenGl);
