using System.Globalization;

namespace Stalwen.Engine.Rendering.Renderers;

/// <summary>
/// Text standing in the world (damage numbers, labels). The text is kept in a fixed buffer so that
/// numbers can change every frame without building strings.
/// </summary>
public sealed class TextRenderer : Renderer
{
    public const int MaxLength = 32;

    private readonly char[] _text = new char[MaxLength];
    private int _length;

    /// <summary>The height of a line in world units before the object's scale.</summary>
    public float FontSize { get; set; } = 0.6f;

    public Color OutlineColor { get; set; } = new(0f, 0f, 0f, 0.8f);

    public ReadOnlySpan<char> Text => _text.AsSpan(0, _length);

    /// <summary>Shows <paramref name="text"/>, cut to <see cref="MaxLength"/> characters.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        _length = Math.Min(text.Length, MaxLength);
        text[.._length].CopyTo(_text);
    }

    /// <summary>Shows a whole number, with an optional suffix, without allocating.</summary>
    public void SetNumber(long value, ReadOnlySpan<char> suffix = default)
    {
        value.TryFormat(_text, out var written, default, CultureInfo.InvariantCulture);
        var extra = Math.Min(suffix.Length, MaxLength - written);
        suffix[..extra].CopyTo(_text.AsSpan(written));
        _length = written + extra;
    }

    public override Bounds Bounds
    {
        get
        {
            var scale = Transform.LossyScale;
            var height = FontSize * MathF.Abs(scale.Y);
            return new Bounds(Transform.Position, new Vector3(height * 0.6f * Math.Max(_length, 1), height, height));
        }
    }
}
