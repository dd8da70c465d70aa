namespace Stalwen.Engine.UI.Typography;

/// <summary>
/// One face of the game's shipped font (DejaVu Sans, regular and bold). Layout measures with these
/// metrics; the desktop backend loads the same bytes to draw, so both agree glyph for glyph.
/// </summary>
public sealed class UiFont
{
    private static UiFont? _regular;
    private static UiFont? _bold;

    private UiFont(string resourceName)
    {
        ResourceName = resourceName;
        using var stream = typeof(UiFont).Assembly.GetManifestResourceStream("Stalwen.Fonts." + resourceName)
            ?? throw new InvalidOperationException($"The font {resourceName} is missing from the engine assembly.");
        using var buffer = new MemoryStream();
        stream.CopyTo(buffer);
        Bytes = buffer.ToArray();
        Metrics = TrueTypeMetrics.Read(Bytes);
    }

    public static UiFont Regular => _regular ??= new UiFont("DejaVuSans.ttf");

    public static UiFont Bold => _bold ??= new UiFont("DejaVuSans-Bold.ttf");

    /// <summary>The file name the face was shipped as.</summary>
    public string ResourceName { get; }

    /// <summary>The font file, for a backend that rasterises the glyphs.</summary>
    public byte[] Bytes { get; }

    public TrueTypeMetrics Metrics { get; }

    /// <summary>Distance from the top of a line to the baseline, as a fraction of the font size.</summary>
    public float Ascent => Metrics.Ascender / (float)Metrics.UnitsPerEm;

    /// <summary>Height of one line (ascent, descent and gap) as a fraction of the font size.</summary>
    public float LineHeight => (Metrics.Ascender - Metrics.Descender + Metrics.LineGap) / (float)Metrics.UnitsPerEm;

    /// <summary>
    /// Ascent plus descent as a fraction of the em. Rasterisers that size a font by its pixel height
    /// (ascent to descent) need the size multiplied by this to match the em-sized layout.
    /// </summary>
    public float PixelHeightPerEm => (Metrics.Ascender - Metrics.Descender) / (float)Metrics.UnitsPerEm;

    public float Advance(char c, float size) => Metrics.Advance(c) * size;

    public static UiFont For(bool bold) => bold ? Bold : Regular;
}
