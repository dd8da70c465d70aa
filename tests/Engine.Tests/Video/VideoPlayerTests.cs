/*
 * Drives a video player frame by frame through a headless host, covering a clip that plays to its
 * end and clips that cannot be prepared. Preparation is a task that finishes as the host steps, so
 * each test runs the frames first, asserts completion and then awaits. Awaiting an unfinished task
 * would hang, since nothing else steps the host.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Renderers;
using Stalwen.Engine.Tests.Rendering;
using Stalwen.Engine.Video;

namespace Stalwen.Engine.Tests.Video;

public sealed class VideoPlayerTests
{
    private static VideoPlayer Create(VideoClip? clip)
    {
        var screen = new GameObject("Screen");
        var player = screen.AddComponent<VideoPlayer>();
        player.Surface = screen.AddComponent<SpriteRenderer>();
        player.Clip = clip;
        return player;
    }

    [Fact]
    public async Task Prepare_takes_a_few_frames_then_playing_moves_the_surface_to_the_end()
    {
        var (_, host) = SceneWorld.Create();
        var player = Create(new VideoClip("opening", 1f, new VideoFrame(0f, null, Color.Black), new VideoFrame(1f, null, Color.White)));
        var prepare = player.PrepareAsync();
        host.Step();
        Assert.False(prepare.IsCompleted);
        host.Run(VideoPlayer.PrepareFrames);
        Assert.True(prepare.IsCompletedSuccessfully);
        Assert.True(await prepare);

        var ended = 0;
        player.LoopPointReached += _ => ended++;
        player.Play();
        host.RunSeconds(0.5f);
        // Halfway from black to white the red channel is near 0.5; the range leaves room for time
        // moving in whole frames.
        Assert.InRange(player.Surface!.Color.R, 0.4f, 0.6f);
        // This runs to about 1.5 s on a 1 s clip, so a clip that looped or raised its end event
        // again would show up below.
        host.RunSeconds(1f);
        Assert.Equal(1, ended);
        Assert.False(player.IsPlaying);
        Assert.Equal(Color.White, player.Surface.Color);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1f, 0)]
    public async Task A_clip_that_cannot_play_reports_an_error_and_prepares_false(float length, int frames)
    {
        var (_, host) = SceneWorld.Create();
        // Any non-zero count gives exactly one frame, so the two cases are a zero length with a
        // frame and a real length without one.
        var player = Create(new VideoClip("broken", length, frames == 0 ? [] : [new VideoFrame(0f, null, Color.White)]));
        string? error = null;
        // Subscribed before preparing, so an error raised during the call itself is caught too.
        player.ErrorReceived += (_, reason) => error = reason;
        using var log = new Platform.LogRecorder();
        var prepare = player.PrepareAsync();
        host.Run(VideoPlayer.PrepareFrames + 1);

        Assert.True(prepare.IsCompleted);
        Assert.False(await prepare);
        Assert.NotNull(error);
        Assert.False(player.IsPrepared);
    }
}
