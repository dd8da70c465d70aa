/*
 * Reads a font file's bytes into character advances and vertical metrics, held in font units and
 * scaled to fractions of the em on request. Read runs the private constructor, which maps table
 * tags to offsets, loads the header values and the advance array, then the character map, and last
 * the ASCII cache, which needs all of these. Nothing changes after construction, so UiFont keeps
 * one instance per face and TextLayout measures through it.
 */
using System.Buffers.Binary;

namespace Stalwen.Engine.UI.Typography;

/// <summary>
/// The horizontal metrics of a TrueType font read straight from its tables (head, hhea, hmtx and a
/// format 4 cmap), so text measures the same with and without a window.
/// </summary>
public sealed class TrueTypeMetrics
{
    private readonly ushort[] _advances;
    /// <summary>
    /// Holds only characters mapped to a nonzero glyph, so HasGlyph is a plain key test.
    /// </summary>
    private readonly Dictionary<char, ushort> _glyphOfChar = [];
    private readonly float[] _asciiAdvance = new float[128];

    private TrueTypeMetrics(byte[] data)
    {
        var tables = ReadTableDirectory(data);
        var head = tables["head"];
        UnitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(head + 18));
        var hhea = tables["hhea"];
        Ascender = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(hhea + 4));
        Descender = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(hhea + 6));
        LineGap = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(hhea + 8));
        // Counts the full records in hmtx, which may be fewer than the font's glyphs;
        // LookUpAdvance handles the rest.
        int metricCount = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(hhea + 34));
        var hmtx = tables["hmtx"];
        _advances = new ushort[metricCount];
        for (var i = 0; i < metricCount; i++)
        {
            // A record is four bytes, the advance and then a side bearing that is skipped, hence
            // the stride of 4.
            _advances[i] = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(hmtx + (i * 4)));
        }

        // Must run before the cache loop below, or each ASCII character would be cached with the
        // advance of glyph 0.
        ReadCharacterMap(data, tables["cmap"]);
        for (var c = 0; c < _asciiAdvance.Length; c++)
        {
            _asciiAdvance[c] = LookUpAdvance((char)c);
        }
    }

    public int UnitsPerEm { get; }

    public int Ascender { get; }

    /// <summary>Negative: how far the lowest glyphs reach below the baseline.</summary>
    public int Descender { get; }

    public int LineGap { get; }

    /// <summary>Reads a font file's bytes; throws <see cref="InvalidDataException"/> for anything that is not a usable TrueType font.</summary>
    public static TrueTypeMetrics Read(byte[] data)
    {
        // Offsets from the file are not checked one by one: a read past the end or a missing table
        // throws, and the filter turns that into InvalidDataException. A font with zero metric
        // records also ends here, because filling the ASCII cache indexes the empty array.
        try
        {
            return new TrueTypeMetrics(data);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException or KeyNotFoundException)
        {
            throw new InvalidDataException("The font file is not a TrueType font with head, hhea, hmtx and cmap tables.", e);
        }
    }

    public bool HasGlyph(char c) => _glyphOfChar.ContainsKey(c);

    /// <summary>The advance of a character as a fraction of the font size (the em).</summary>
    public float Advance(char c) => c < 128 ? _asciiAdvance[c] : LookUpAdvance(c);

    private float LookUpAdvance(char c)
    {
        // An unmapped character leaves glyph at 0, the font's missing-glyph shape, so it still
        // gets a width.
        _glyphOfChar.TryGetValue(c, out var glyph);
        // Glyphs past the last record share its advance: with 3 records, glyph 7 uses index 2.
        var advance = _advances[Math.Min(glyph, _advances.Length - 1)];
        return advance / (float)UnitsPerEm;
    }

    private static Dictionary<string, int> ReadTableDirectory(byte[] data)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(4));
        var tables = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            // Records of 16 bytes follow a 12-byte header, so record 2 starts at byte 44; its
            // table offset sits 8 bytes in, after tag and checksum.
            var record = 12 + (i * 16);
            var tag = System.Text.Encoding.ASCII.GetString(data, record, 4);
            tables[tag] = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 8));
        }

        return tables;
    }

    private void ReadCharacterMap(byte[] data, int cmap)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(cmap + 2));
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + (i * 8);
            var platform = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(record));
            var encoding = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(record + 2));
            var offset = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 4));
            var format = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(offset));
            // Accepts Unicode (platform 0) or Windows Unicode (3, 1) subtables; the first match in
            // file order wins and the others are ignored.
            if (format == 4 && (platform == 0 || (platform == 3 && encoding == 1)))
            {
                ReadFormat4(data, offset);
                return;
            }
        }

        throw new KeyNotFoundException("no Unicode format 4 character map");
    }

    private void ReadFormat4(byte[] data, int table)
    {
        // The file stores twice the segment count. Four parallel arrays follow, with two padding
        // bytes after the first: for 3 segments and table at 0, ends is 14, starts 22, deltas 28
        // and rangeOffsets 34.
        var segments = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(table + 6)) / 2;
        var ends = table + 14;
        var starts = ends + (segments * 2) + 2;
        var deltas = starts + (segments * 2);
        var rangeOffsets = deltas + (segments * 2);
        for (var s = 0; s < segments; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(ends + (s * 2)));
            int start = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(starts + (s * 2)));
            var delta = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(deltas + (s * 2)));
            int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(rangeOffsets + (s * 2)));
            // The counter is an int, so it can pass 0xFFFF without wrapping; that code itself only
            // closes the segment list and is skipped.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // Glyph numbers wrap at 65536, so the mask also handles negative deltas:
                    // character 65 with delta -29 gives glyph 36.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The range offset counts bytes from its own entry's position, not from the
                    // start of the table.
                    var at = rangeOffsets + (s * 2) + rangeOffset + ((c - start) * 2);
                    glyph = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));
                    // Zero means no glyph and must stay zero; adding the delta would turn it into
                    // a real glyph.
                    glyph = glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
                }

                if (glyph != 0)
                {
                    _glyphOfChar[(char)c] = (ushort)glyph;
                }
            }
        }
    }
}
