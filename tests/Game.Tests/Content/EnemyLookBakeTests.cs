/*
 * Bakes the looks of the ordinary enemies and walks through their clips in order, carrying the
 * next free frame from one model to the next. This proves that the clips share one texture without
 * gaps or overlaps.
 */
using Stalwen.Content.Enemies;
using Stalwen.Engine.Loop;
using Tarnwick.Run.Enemies;

namespace Stalwen.Game.Tests.Content;

public sealed class EnemyLookBakeTests
{
    private readonly World _world = new(4);

    [Fact]
    public void Every_ordinary_enemy_look_bakes_into_one_texture_with_its_clips_back_to_back()
    {
        var baker = EnemyLookBake.Baker();
        baker.BakeNow();

        var ordinary = EnemyKinds.All.Count(k => k.Type == EnemyType.Normal);
        Assert.Equal(ordinary, baker.animDatas.Length);
        var next = 0;
        foreach (var model in baker.animDatas)
        {
            var data = model.result!;
            Assert.Same(baker.Texture, data.Texture);
            Assert.Equal("walk", data.DefaultClip!.Name);
            Assert.True(data.GetClipData("walk").Loop);
            Assert.False(data.GetClipData("die").Loop);
            for (var i = 0; i < data.AnimCount; i++)
            {
                var clip = data.GetClipData(i);
                Assert.Equal(next, clip.FrameStart);
                Assert.Equal((int)(clip.Duration * 60f), clip.FrameEnd - clip.FrameStart);
                // FrameEnd belongs to the clip: one of 0.5 s starting at 0 ends at 30, and the
                // next starts at 31.
                next = clip.FrameEnd + 1;
            }

            Assert.InRange(data.Mesh!.VertexCount, 4, baker.Texture!.Width);
        }

        // The rows used must fit the texture and fill more than half its height.
        Assert.InRange(next, (baker.Texture!.Height / 2) + 1, baker.Texture.Height);
    }
}
