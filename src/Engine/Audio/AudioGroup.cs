namespace Stalwen.Engine.Audio;

/// <summary>The mixer groups: each has its own volume and mute switch.</summary>
public enum AudioGroup
{
    Effects,
    Music,
}
