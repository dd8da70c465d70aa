/*
 * Adapts the engine's video player to the intro's prepare, play and stop calls; with no player set
 * it stays unprepared, reports no failure and has length 0.
 */
using Stalwen.Engine.Video;

namespace Tarnwick.CutScene;

/// <summary>An intro video played by the engine's video player onto its sprite surface.</summary>
public sealed class EngineVideo : CutSceneVideo
{
    public VideoPlayer? player;

    private Task<bool>? _preparing;

    public override bool IsPrepared => player is { IsPrepared: true };

    /// <summary>
    /// IsCompleted is tested first, so reading Result never blocks the frame.
    /// </summary>
    public override bool PrepareFailed => _preparing is { IsCompleted: true } preparing && !preparing.Result;

    public override float Length => player?.Length ?? 0f;

    public override void Prepare()
    {
        if (player != null)
        {
            // Keeping the task makes repeated calls harmless.
            _preparing ??= player.PrepareAsync();
        }
    }

    public override void Play() => player?.Play();

    public override void Stop() => player?.Stop();
}
