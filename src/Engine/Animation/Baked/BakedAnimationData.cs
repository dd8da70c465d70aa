namespace Stalwen.Engine.Animation.Baked;

/// <summary>One baked model: its mesh, the bake's shared texture, its magnitude and its clip table.</summary>
public sealed class BakedAnimationData
{
    private BakedMesh? mesh;
    private BakedTexture? texture;
    private float magnitude;
    private List<ClipData> clipDatas = [];

    // Filled on first use and never stored.
    private readonly Dictionary<string, ClipData> dictData = new(StringComparer.Ordinal);

    public BakedMesh? Mesh => mesh;

    public BakedTexture? Texture => texture;

    /// <summary>Twice the largest coordinate of any frame: a stored value v decodes as (v − 0.5) × magnitude.</summary>
    public float Magnitude => magnitude;

    public int AnimCount => clipDatas.Count;

    /// <summary>The first clip marked default, or null.</summary>
    public ClipData? DefaultClip
    {
        get
        {
            foreach (var clip in clipDatas)
            {
                if (clip.IsDefault)
                {
                    return clip;
                }
            }

            return null;
        }
    }

    public void SetData(BakedMesh mesh, BakedTexture texture, List<ClipData> clipDatas, float magnitude)
    {
        this.mesh = mesh;
        this.texture = texture;
        this.clipDatas = clipDatas;
        this.magnitude = magnitude;
        dictData.Clear();
    }

    /// <summary>Enters every clip under its name once (a later clip of a name wins); later calls do nothing.</summary>
    public void CacheDict()
    {
        if (dictData.Count > 0)
        {
            return;
        }

        foreach (var clip in clipDatas)
        {
            dictData[clip.Name] = clip;
        }
    }

    /// <summary>The clip of a name; an unknown name throws <see cref="KeyNotFoundException"/>.</summary>
    public ClipData GetClipData(string name)
    {
        CacheDict();
        return dictData.TryGetValue(name, out var clip) ? clip : throw new KeyNotFoundException($"No baked clip \"{name}\" in {mesh?.Name ?? "this data"}.");
    }

    public ClipData GetClipData(int index) => clipDatas[index];
}
