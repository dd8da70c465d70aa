using Stalwen.Engine.UI.Typography;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Engine.Raylib.UI;

/// <summary>
/// The shipped font rasterised at a few sizes; a glyph is drawn from the smallest atlas at least as
/// large as it needs, so small labels stay crisp and large ones do not blur. Each size is rasterised
/// the first time a label needs it, and only its atlas is kept: the glyphs' own pictures, which
/// drawing never reads, are let go once the atlas is made.
/// </summary>
internal sealed class RaylibUiFonts : IDisposable
{
    private static readonly int[] AtlasSizes = [20, 40, 80];
    private readonly Raylib_cs.Font[] _regular = new Raylib_cs.Font[AtlasSizes.Length];
    private readonly Raylib_cs.Font[] _bold = new Raylib_cs.Font[AtlasSizes.Length];
    private int[]? _regularCodepoints;
    private int[]? _boldCodepoints;

    public Raylib_cs.Font Pick(UiFont font, float pixelSize)
    {
        var bold = font == UiFont.Bold;
        var set = bold ? _bold : _regular;
        var i = 0;
        while (i < AtlasSizes.Length - 1 && AtlasSizes[i] < pixelSize)
        {
            i++;
        }

        if (set[i].Texture.Id == 0)
        {
            var codepoints = bold ? _boldCodepoints ??= Codepoints(font) : _regularCodepoints ??= Codepoints(font);
            set[i] = Load(font, AtlasSizes[i], codepoints);
        }

        return set[i];
    }

    public void Dispose()
    {
        Unload(_regular);
        Unload(_bold);
    }

    private static void Unload(Raylib_cs.Font[] set)
    {
        for (var i = 0; i < set.Length; i++)
        {
            if (set[i].Texture.Id != 0)
            {
                RL.UnloadFont(set[i]);
                set[i] = default;
            }
        }
    }

    private static unsafe Raylib_cs.Font Load(UiFont font, int size, int[] codepoints)
    {
        var loaded = RL.LoadFontFromMemory(".ttf", font.Bytes, size, codepoints, codepoints.Length);
        RL.SetTextureFilter(loaded.Texture, Raylib_cs.TextureFilter.Bilinear);

        // Text is drawn from the atlas and each glyph's place on it; unloading the font later frees no picture twice.
        for (var g = 0; g < loaded.GlyphCount; g++)
        {
            RL.UnloadImage(loaded.Glyphs[g].Image);
            loaded.Glyphs[g].Image = default;
        }

        return loaded;
    }

    private static int[] Codepoints(UiFont font)
    {
        var list = new List<int>();
        for (var c = 32; c < 0x180; c++)
        {
            if (c is < 127 or >= 160 && font.Metrics.HasGlyph((char)c))
            {
                list.Add(c);
            }
        }

        foreach (var c in "•…€£¥—–‘’“”×÷→←↑↓★☆✓✔♥")
        {
            if (font.Metrics.HasGlyph(c))
            {
                list.Add(c);
            }
        }

        return [.. list];
    }
}
