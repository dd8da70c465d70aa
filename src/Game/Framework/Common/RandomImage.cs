using Stalwen.Engine.Rendering.Pictures;

namespace Tarnwick.Framework.Common;

/// <summary>
/// A placeholder picture for a layout still being built: black while it waits, then a picture made
/// for its seed and size (the address's "/seed/{time}/{width}/{height}"), white where none comes.
/// The game has no picture service to ask, so the picture is drawn here from the seed: the same
/// address always gives the same picture.
/// </summary>
public class RandomImage : BaseMono
{
    public string Url = "placeholder/seed/{0}/{1}/{2}";

    public RectTransform? rt;
    public RawImage? ra;

    public override void Initialize()
    {
        base.Initialize();
        rt ??= GameObject.GetComponent<RectTransform>();
        ra ??= GameObject.GetComponent<RawImage>();
        if (ra != null)
        {
            ra.Color = Color.Black;
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        StartRoutine(Load());
    }

    private IEnumerator Load()
    {
        if (rt == null || ra == null)
        {
            yield break;
        }

        // A frame for the canvas to lay the rectangle out.
        yield return null;
        var width = Math.Max(1, (int)rt.Width);
        var height = Math.Max(1, (int)rt.Height);
        var address = string.Format(CultureInfo.InvariantCulture, Url, Stalwen.Engine.Loop.Time.TimeSinceStart, width, height);

        ra.Texture = Placeholder(address, width, height);
        ra.Color = Color.White;
    }

    private static Picture Placeholder(string address, int width, int height)
    {
        // A generator of its own, seeded by the address: the picture is stand-in art, not play, and
        // must neither draw from nor disturb the game's one random source.
        var random = new RandomSource(StableHash(address));
        var layers = new PictureLayer[4];
        layers[0] = PictureLayer.Whole(PictureShape.RoundedRect, Tone(random)) with { FillBottom = Tone(random), Corner = 0f };
        for (var i = 1; i < layers.Length; i++)
        {
            var size = random.Range(0.2f, 0.6f);
            layers[i] = new PictureLayer(PictureShape.Ellipse, random.Range(0f, 1f - size), random.Range(0f, 1f - size), size, size, Tone(random));
        }

        return new Picture("placeholder " + address, Math.Min(width, 512), Math.Min(height, 512), layers);
    }

    private static Color Tone(RandomSource random) => new(random.Range(0.2f, 0.9f), random.Range(0.2f, 0.9f), random.Range(0.2f, 0.9f));

    private static uint StableHash(string text)
    {
        // FNV-1a: a string's own hash code changes between runs, the picture must not.
        var hash = 2166136261u;
        foreach (var c in text)
        {
            hash = (hash ^ c) * 16777619u;
        }

        return hash;
    }
}
