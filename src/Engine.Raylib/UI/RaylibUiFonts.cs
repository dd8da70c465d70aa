using Stalwen.Engine.UI.Typography;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Engine.Raylib.UI;

/// <summary>
/// The shipped font rasterised at a few sizes; a glyph is drawn from the smallest atlas at least as
/// large as it needs, so small labels stay crisp and large ones do not blur.
/// </summary>
internal sealed class RaylibUiFonts : IDisposable
{
    private static readonly int[] AtlasSizes = [20, 40, 80];
    private readonly Raylib_cs.Font[] _regular;
    private readonly Raylib_cs.Font[] _bold;

    public RaylibUiFonts()
    {
        _regular = Load(UiFont.Regular);
        _bold = Load(UiFont.Bold);
    }

    public Raylib_cs.Font Pick(UiFont font, float pixelSize)
    {
        var set = font == UiFont.Bold ? _bold : _regular;
        for (var i = 0; i < AtlasSizes.Length; i++)
        {
            if (AtlasSizes[i] >= pixelSize)
            {
                return set[i];
            }
        }

        return set[^1];
    }

    public void Dispose()
    {
        foreach (var font in _regular)
        {
            RL.UnloadFont(font);
        }

        foreach (var font in _bold)
        {
            RL.UnloadFont(font);
        }
    }

    private static Raylib_cs.Font[] Load(UiFont font)
    {
        var codepoints = Codepoints(font);
        var fonts = new Raylib_cs.Font[AtlasSizes.Length];
        for (var i = 0; i < AtlasSizes.Length; i++)
        {
            fonts[i] = RL.LoadFontFromMemory(".ttf", font.Bytes, AtlasSizes[i], codepoints, codepoints.Length);
            RL.SetTextureFilter(fonts[i].Texture, Raylib_cs.TextureFilter.Bilinear);
        }

        return fonts;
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
