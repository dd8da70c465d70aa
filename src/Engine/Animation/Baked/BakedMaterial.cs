namespace Stalwen.Engine.Animation.Baked;

/// <summary>
/// The material a baked mesh is drawn with, shared by every renderer that uses it: the bake's texture
/// ("_AnimTex") and the model's magnitude ("_Magnitude") are written here, not per renderer.
/// </summary>
public sealed class BakedMaterial(string name)
{
    public const string AnimTex = "_AnimTex";
    public const string MagnitudeName = "_Magnitude";

    public string Name { get; } = name;

    public BakedTexture? Texture { get; private set; }

    public float Magnitude { get; private set; }

    public void SetTexture(string property, BakedTexture texture)
    {
        if (!string.Equals(property, AnimTex, StringComparison.Ordinal))
        {
            throw new ArgumentException($"A baked material has no texture \"{property}\".", nameof(property));
        }

        Texture = texture;
    }

    public void SetFloat(string property, float value)
    {
        if (!string.Equals(property, MagnitudeName, StringComparison.Ordinal))
        {
            throw new ArgumentException($"A baked material has no value \"{property}\".", nameof(property));
        }

        Magnitude = value;
    }
}
