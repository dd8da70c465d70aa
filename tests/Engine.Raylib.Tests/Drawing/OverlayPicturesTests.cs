using System.Numerics;
using Stalwen.Engine.Raylib.Drawing;

namespace Stalwen.Engine.Raylib.Tests.Drawing;

public sealed class OverlayPicturesTests
{
    private const uint Atlas = 7;

    // A screen's pictures, as the UI paints them between its other drawing: P a picture, T a picture
    // under a turn, | something of the UI's own (a panel, a glyph, a clip) that hands the pictures on first.
    [Theory]
    [InlineData("PPPPPPPPPPPPPPPPPPPPPPPPPPPPPPPPPPPPPPPP", "straight 40")]
    [InlineData("PPPP|PPP|", "straight 4, straight 3")]
    [InlineData("||PP||", "straight 2")]
    [InlineData("PPTTPP", "straight 2, turned 2, straight 2")]
    [InlineData("PT|T", "straight 1, turned 1, turned 1")]
    public void A_screen_of_pictures_of_one_atlas_is_one_draw_between_the_UIs_own_drawing(string screen, string draws)
    {
        var (straight, turned) = (new RecordingSink("straight"), new RecordingSink("turned"));
        var log = new List<string>();
        straight.Log = turned.Log = log;
        var batch = new QuadBatch(straight);
        var pictures = new OverlayPictures(batch, straight, turned);
        batch.BeginFrame();
        foreach (var step in screen)
        {
            if (step == '|')
            {
                pictures.Flush();
                continue;
            }

            pictures.Next(step == 'T').Billboard(Atlas, new Vector2(20f, 20f), new Vector2(16f, 16f), 0f, false, 0f, 0f, 1f, 1f, new Raylib_cs.Color(255, 255, 255, 255));
        }

        pictures.Flush();

        Assert.Equal(draws, string.Join(", ", log));
        Assert.Equal(log.Count, batch.DrawCalls);
    }

    private sealed class RecordingSink(string name) : IQuadSink
    {
        public List<string> Log { get; set; } = [];

        public void Submit(uint texture, bool solid, ReadOnlySpan<QuadVertex> vertices)
        {
            Assert.Equal(Atlas, texture);
            Log.Add($"{name} {vertices.Length / 4}");
        }
    }
}
