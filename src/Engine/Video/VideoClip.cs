namespace Stalwen.Engine.Video;

/// <summary>A short procedural film: a length and the key pictures it moves through.</summary>
public sealed class VideoClip : IAsset
{
    public VideoClip(string name, float length, params VideoFrame[] frames)
    {
        Name = name;
        Length = length;
        Frames = frames;
    }

    public string Name { get; }

    /// <summary>Seconds from start to end.</summary>
    public float Length { get; }

    public IReadOnlyList<VideoFrame> Frames { get; }

    /// <summary>Why the clip cannot be played, or null when it can.</summary>
    public string? Problem()
    {
        if (!float.IsFinite(Length) || Length <= 0f)
        {
            return $"clip '{Name}' has no length ({Length})";
        }

        if (Frames.Count == 0)
        {
            return $"clip '{Name}' has no frames";
        }

        for (var i = 1; i < Frames.Count; i++)
        {
            if (Frames[i].Time < Frames[i - 1].Time)
            {
                return $"clip '{Name}' has frames out of order at {i}";
            }
        }

        return null;
    }
}
