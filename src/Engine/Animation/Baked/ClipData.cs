namespace Stalwen.Engine.Animation.Baked;

/// <summary>One clip of a baked model: the rows it spans in the bake's texture and how it plays.</summary>
public sealed class ClipData
{
    private readonly string name;
    private readonly float duration;
    private readonly int frameStart;
    private readonly int frameEnd;
    private readonly float speed;
    private readonly bool loop;
    private bool isDefault;

    public ClipData(string name, float duration, int frameStart, int frameEnd, float speed, bool loop, bool isDefault)
    {
        this.name = name;
        this.duration = duration;
        this.frameStart = frameStart;
        this.frameEnd = frameEnd;
        this.speed = speed;
        this.loop = loop;
        this.isDefault = isDefault;
    }

    /// <summary>The key a clip is played by.</summary>
    public string Name => name;

    /// <summary>Length of the source clip in seconds.</summary>
    public float Duration => duration;

    /// <summary>First row of the clip in the texture.</summary>
    public int FrameStart => frameStart;

    /// <summary>Last row, inclusive.</summary>
    public int FrameEnd => frameEnd;

    public float Speed => speed;

    public bool Loop => loop;

    /// <summary>The clip an animator starts with.</summary>
    public bool IsDefault => isDefault;

    public void SetDefault(bool value) => isDefault = value;
}
