/*
 * Turns a picture's layers into a byte array of straight-alpha RGBA, four bytes a pixel, row by
 * row from the top. Paint hands one premultiplied canvas to PaintLayer for each layer in turn, so
 * later layers cover earlier ones. There a pixel's distance to the shape, negative inside, becomes
 * coverage, which scales the colour's alpha before blending; noise hashes the pixel's coordinates
 * instead. No state or seed is kept between calls, so equal layers and sizes give equal bytes.
 */
namespace Stalwen.Engine.Rendering.Pictures;

/// <summary>
/// Rasterises picture layers with signed distances, so edges are anti-aliased at any size and
/// outlines and glows come from the same distance.
/// </summary>
public static class PicturePainter
{
    public static byte[] Paint(Picture picture)
    {
        var width = picture.Width;
        var height = picture.Height;
        var count = width * height;

        // The working canvas is borrowed: a screen's first frame paints dozens of pictures, and a
        // fresh canvas for each would only grow the heap.
        var pixels = System.Buffers.ArrayPool<Vector4>.Shared.Rent(count);
        // A rented array can be longer than asked for and hold old contents, so the first count
        // entries are zeroed and the loops stay within them.
        Array.Clear(pixels, 0, count);
        foreach (var layer in picture.Layers)
        {
            PaintLayer(layer, pixels, width, height);
        }

        var bytes = new byte[count * 4];
        for (var i = 0; i < count; i++)
        {
            var p = pixels[i];

            // Pixels are kept premultiplied while compositing; the texture wants straight alpha.
            var alpha = p.W;
            // A premultiplied 0.25 at alpha 0.5 is scaled by 2 back to 0.5; an almost clear pixel
            // gets 0 rather than a huge factor.
            var scale = alpha > 1e-5f ? 1f / alpha : 0f;
            bytes[(i * 4) + 0] = ToByte(p.X * scale);
            bytes[(i * 4) + 1] = ToByte(p.Y * scale);
            bytes[(i * 4) + 2] = ToByte(p.Z * scale);
            bytes[(i * 4) + 3] = ToByte(alpha);
        }

        System.Buffers.ArrayPool<Vector4>.Shared.Return(pixels);
        return bytes;
    }

    // The point in the unturned shape's own frame (y down): a clockwise quarter turn maps (x, y) to (-y, x).
    private static Vector2 Unturned(Vector2 point, int turn, bool size = false)
    {
        // The second modulo lifts negative turns into 0 to 3: -1 becomes -1 + 4 = 3.
        var quarter = ((turn % 4) + 4) % 4;
        if (size)
        {
            return quarter % 2 == 0 ? point : new Vector2(point.Y, point.X);
        }

        return quarter switch
        {
            1 => new Vector2(point.Y, -point.X),
            2 => new Vector2(-point.X, -point.Y),
            3 => new Vector2(-point.Y, point.X),
            _ => point,
        };
    }

    private static void PaintLayer(PictureLayer layer, Vector4[] pixels, int width, int height)
    {
        // The rectangle is given in shares of the picture and becomes pixels here; softness and
        // outline are pixels already, so they do not grow with the picture.
        var left = layer.X * width;
        var top = layer.Y * height;
        var w = layer.Width * width;
        var h = layer.Height * height;
        var centre = new Vector2(left + (w / 2f), top + (h / 2f));
        var half = new Vector2(w / 2f, h / 2f);
        var softness = MathF.Max(layer.Softness, 0.01f);
        var bottom = layer.FillBottom ?? layer.Fill;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f) - centre;
                Color color;
                float coverage;
                if (layer.Shape == PictureShape.Noise)
                {
                    var inside = MathF.Abs(point.X) <= half.X && MathF.Abs(point.Y) <= half.Y;
                    // One hash picks which pixels get a speckle, the other its strength from 0.35
                    // to 1; a density of 0 paints none.
                    coverage = inside && Hash(x, y) < layer.Density ? 0.35f + (0.65f * Hash(y * 7, x * 13)) : 0f;
                    color = layer.Fill;
                }
                else
                {
                    // The half extents turn with the point, so a 64 by 32 rectangle is measured as
                    // 32 by 64. The gradient below keeps using the original point, so it runs down
                    // the picture whatever the turn.
                    var distance = layer.Turn == 0 ? Distance(layer, point, half) : Distance(layer, Unturned(point, layer.Turn), Unturned(half, layer.Turn, size: true));
                    // The soft edge fades inside the shape, so a blurred shape still ends within its rectangle.
                    coverage = Math.Clamp(-distance / softness, 0f, 1f);
                    var t = layer.Radial
                        ? Math.Clamp((point / Vector2.Max(half, Vector2.One)).Length(), 0f, 1f)
                        : Math.Clamp((point.Y + half.Y) / MathF.Max(h, 1f), 0f, 1f);
                    color = Color.Lerp(layer.Fill, bottom, t);
                    if (layer.Outline > 0f)
                    {
                        // This is the coverage of the shape shrunk by the outline. With outline 2
                        // and softness 1, a distance of -1 gives 0, pure outline colour, and -3
                        // gives 1, pure fill.
                        var inner = Math.Clamp(-(distance + layer.Outline) / softness, 0f, 1f);
                        color = Color.Lerp(layer.OutlineColor, color, inner);
                    }
                }

                var alpha = color.A * coverage;
                if (alpha <= 0f)
                {
                    continue;
                }

                ref var pixel = ref pixels[(y * width) + x];
                var source = new Vector4(color.R * alpha, color.G * alpha, color.B * alpha, alpha);
                pixel = source + (pixel * (1f - alpha));
            }
        }
    }

    /// <summary>Signed distance in pixels from the shape's edge, negative inside.</summary>
    private static float Distance(PictureLayer layer, Vector2 p, Vector2 half)
    {
        switch (layer.Shape)
        {
            case PictureShape.RoundedRect:
                var radius = MathF.Min(half.X, half.Y) * Math.Clamp(layer.Corner * 2f, 0f, 1f);
                return RoundedBox(p, half, radius);
            case PictureShape.Capsule:
                return RoundedBox(p, half, MathF.Min(half.X, half.Y));
            case PictureShape.Diamond:
                // The sum of shares grows along both axes at once; 0.7071, about 1/√2, turns it
                // into true pixels when the sides are equal.
                return ((MathF.Abs(p.X) / half.X) + (MathF.Abs(p.Y) / half.Y) - 1f) * MathF.Min(half.X, half.Y) * 0.7071f;
            case PictureShape.Triangle:
                // Apex at the top centre, base along the bottom.
                var edge = MathF.Abs(p.X) / half.X;
                var rise = (p.Y + half.Y) / (2f * half.Y);
                return MathF.Max(edge - rise, p.Y - half.Y) * MathF.Min(half.X, half.Y);
            case PictureShape.Star:
                // For a star the thickness is the inner radius as a share of the outer one, and
                // outside 0 to 1 it falls back to 0.45.
                return Star(p, half, layer.Points, layer.Thickness > 0f && layer.Thickness < 1f ? layer.Thickness : 0.45f);
            case PictureShape.Ring:
                return MathF.Abs(Ellipse(p, half)) - (layer.Thickness / 2f);
            default:
                return Ellipse(p, half);
        }
    }

    private static float Ellipse(Vector2 p, Vector2 half)
    {
        var scaled = new Vector2(p.X / MathF.Max(half.X, 0.01f), p.Y / MathF.Max(half.Y, 0.01f));
        // Exact for a circle, approximate when stretched: with half extents 32 and 16, a point 1
        // pixel past the long end measures 0.5.
        return (scaled.Length() - 1f) * MathF.Min(half.X, half.Y);
    }

    private static float RoundedBox(Vector2 p, Vector2 half, float radius)
    {
        // Measured from the box shrunk by the radius: the clamped length handles sides and round
        // corners outside it, the min term gives the negative depth inside.
        var q = Vector2.Abs(p) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    private static float Star(Vector2 p, Vector2 half, int points, float innerShare)
    {
        var scale = MathF.Min(half.X, half.Y);
        var angle = MathF.Atan2(p.X, -p.Y);
        var sector = MathF.Tau / Math.Max(points, 2);
        // Wrapping twice keeps negative angles, left of centre, in range. The result is 0
        // mid-sector, at a tip, and 1 on the sector's borders, at a notch.
        var local = MathF.Abs(((angle % sector) + sector) % sector - (sector / 2f)) / (sector / 2f);

        // The edge radius runs from the inner radius between points to 1 at a point.
        var edge = innerShare + ((1f - innerShare) * (1f - local));
        return (p.Length() - (edge * scale)) * 0.8f;
    }

    /// <summary>
    /// Mixes the coordinates with wrapping integer arithmetic and keeps 24 bits, so the result runs
    /// from 0 to 1 with both ends included.
    /// </summary>
    private static float Hash(int x, int y)
    {
        var h = (uint)((x * 374761393) + (y * 668265263));
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFFFF) / 16777215f;
    }

    private static byte ToByte(float value) => (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);
}
