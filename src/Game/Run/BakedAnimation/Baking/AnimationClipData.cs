namespace Tarnwick.Run.BakedAnimation.Baking;

/// <summary>A clip to bake: the skeleton animation's name, and the speed, default and loop flags it gets in the clip table.</summary>
public sealed class AnimationClipData
{
    public string clip = string.Empty;
    public float speed = 1f;
    public bool isDefault;

    /// <summary>Whether the clip loops: a skeleton's clips leave that to whoever plays them, so the bake is told.</summary>
    public bool loop;
}
