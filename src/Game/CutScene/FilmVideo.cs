/*
 * Runs a film as a small state machine driven by Tick. Prepare starts a countdown; when Tick has
 * run it out, FinishPrepare checks the film and sets either the prepared or the failed flag, both
 * of which last. Play is ignored until the film is prepared, then rewinds, and each Tick moves the
 * clock and redraws the tracks through Show until the length is reached.
 */
namespace Tarnwick.CutScene;

/// <summary>
/// A film made of moving canvas pictures, played in real time. Preparing takes a few frames, as
/// decoding a file would, and fails for a film without length or with a track missing its picture.
/// </summary>
public sealed class FilmVideo : CutSceneVideo
{
    public const int PrepareFrames = 3;

    public float length;
    public List<FilmTrack> tracks = [];

    /// <summary>
    /// Negative while no countdown runs, so 0 still counts as preparing.
    /// </summary>
    private int _prepareCountdown = -1;
    private bool _prepared;
    private bool _failed;
    private bool _playing;
    private float _time;

    public override bool IsPrepared => _prepared;

    public override bool PrepareFailed => _failed;

    public override float Length => length;

    public float Time => _time;

    public bool IsPlaying => _playing;

    public override void Prepare()
    {
        if (_prepared || _failed || _prepareCountdown >= 0)
        {
            return;
        }

        _prepareCountdown = PrepareFrames;
    }

    public override void Play()
    {
        if (!_prepared)
        {
            return;
        }

        _time = 0f;
        _playing = true;
        Show(0f);
    }

    /// <summary>
    /// Leaves the clock and the pictures as they are; a later Play starts again from 0.
    /// </summary>
    public override void Stop() => _playing = false;

    public override void Tick()
    {
        // Counting 3, 2, 1, 0, -1, the fourth Tick after Prepare finishes the preparation.
        if (_prepareCountdown >= 0 && --_prepareCountdown < 0)
        {
            FinishPrepare();
        }

        if (!_playing)
        {
            return;
        }

        // Capping at the length makes the last draw land exactly on the film's end before playing
        // stops.
        _time = MathF.Min(_time + World.Time.UnscaledDeltaTime, length);
        Show(_time);
        _playing = _time < length;
    }

    private void FinishPrepare()
    {
        var problem = Problem();
        if (problem != null)
        {
            _failed = true;
            Tarnlog.LogError(this, $"The film cannot be prepared: {problem}");
            return;
        }

        foreach (var track in tracks)
        {
            // Must be read before the first Show, which overwrites the colour's alpha with the
            // faded one.
            track.baseAlpha = track.graphic?.Color.A ?? 1f;
        }

        _prepared = true;
        Show(0f);
    }

    private string? Problem()
    {
        // The finite test also rejects NaN, which would pass the comparison with 0.
        if (!float.IsFinite(length) || length <= 0f)
        {
            return $"its length is {length}";
        }

        for (var i = 0; i < tracks.Count; i++)
        {
            if (!tracks[i].rect.IsAlive())
            {
                return $"track {i} has no picture";
            }
        }

        return null;
    }

    private void Show(float time)
    {
        foreach (var track in tracks)
        {
            var rect = track.rect!;
            var on = time >= track.start && time <= track.end;
            rect.GameObject.SetActive(on);
            if (!on)
            {
                continue;
            }

            // An open end counts as the film's end: from 2 in a 10 second film the span is 8, so
            // at 4 seconds t is 0.25. Without a positive span the track sits at its second key.
            var span = MathF.Min(track.end, length) - track.start;
            var t = span > 0f ? Math.Clamp((time - track.start) / span, 0f, 1f) : 1f;
            rect.AnchoredPosition = Vector2.Lerp(track.fromPosition, track.toPosition, t);
            var scale = track.fromScale + ((track.toScale - track.fromScale) * t);
            rect.Transform.LocalScale = new Vector3(scale, scale, 1f);
            if (track.graphic != null)
            {
                track.graphic.Color = track.graphic.Color.WithAlpha(track.baseAlpha * Envelope(track, time));
            }
        }
    }

    private float Envelope(FilmTrack track, float time)
    {
        var alpha = 1f;
        if (track.fadeIn > 0f)
        {
            // With start 1 and fadeIn 2, time 2 gives 0.5. Where both fades overlap, the lower
            // value wins.
            alpha = MathF.Min(alpha, (time - track.start) / track.fadeIn);
        }

        var end = MathF.Min(track.end, length);
        if (track.fadeOut > 0f)
        {
            alpha = MathF.Min(alpha, (end - time) / track.fadeOut);
        }

        return Math.Clamp(alpha, 0f, 1f);
    }
}
