namespace Stalwen.Engine.Video;

/// <summary>
/// Plays a video clip onto a sprite surface in real time. A clip must be prepared first: preparing
/// takes a few frames, as decoding would, and ends in success or in <see cref="ErrorReceived"/>.
/// </summary>
public sealed class VideoPlayer : Component
{
    /// <summary>Frames a prepare takes before it reports.</summary>
    public const int PrepareFrames = 3;

    private TaskCompletionSource<bool>? _preparing;
    private int _prepareCountdown;
    private bool _loopRaised;

    public VideoClip? Clip { get; set; }

    /// <summary>The sprite the film is shown on.</summary>
    public SpriteRenderer? Surface { get; set; }

    public bool IsLooping { get; set; }

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds played.</summary>
    public float Time { get; private set; }

    /// <summary>The clip's length in seconds, 0 without a clip.</summary>
    public float Length => Clip?.Length ?? 0f;

    /// <summary>Raised when the clip cannot be prepared, with the reason.</summary>
    public event Action<VideoPlayer, string>? ErrorReceived;

    public event Action<VideoPlayer>? Prepared;

    /// <summary>Raised when playback reaches the end (each time round when looping).</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    /// <summary>Starts preparing the clip; the task ends true when it can play, false after an error.</summary>
    public Task<bool> PrepareAsync()
    {
        if (IsPrepared)
        {
            return Task.FromResult(true);
        }

        if (_preparing != null)
        {
            return _preparing.Task;
        }

        _preparing = new TaskCompletionSource<bool>();
        _prepareCountdown = PrepareFrames;
        return _preparing.Task;
    }

    /// <summary>Plays from where it is; an unprepared clip is prepared first and starts when ready.</summary>
    public void Play()
    {
        IsPlaying = true;
        if (!IsPrepared)
        {
            PrepareAsync();
        }
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Stops and goes back to the start; the clip stays prepared.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Time = 0f;
        _loopRaised = false;
    }

    protected internal override void Update()
    {
        if (_preparing != null && --_prepareCountdown <= 0)
        {
            FinishPrepare();
        }

        if (!IsPlaying || !IsPrepared || Clip == null)
        {
            return;
        }

        Time += WorldOrNull?.Time.UnscaledDeltaTime ?? 0f;
        if (Time >= Clip.Length)
        {
            if (IsLooping)
            {
                Time %= Clip.Length;
                LoopPointReached?.Invoke(this);
            }
            else
            {
                Time = Clip.Length;
                IsPlaying = false;
                if (!_loopRaised)
                {
                    _loopRaised = true;
                    LoopPointReached?.Invoke(this);
                }
            }
        }

        ShowFrame();
    }

    private void FinishPrepare()
    {
        var preparing = _preparing!;
        _preparing = null;
        var problem = Clip == null ? "no clip is set" : Clip.Problem();
        if (problem != null)
        {
            IsPlaying = false;
            EngineLog.Error($"Video on '{Name}' cannot be prepared: {problem}.");
            ErrorReceived?.Invoke(this, problem);
            preparing.SetResult(false);
            return;
        }

        IsPrepared = true;
        ShowFrame();
        Prepared?.Invoke(this);
        preparing.SetResult(true);
    }

    private void ShowFrame()
    {
        if (Surface == null || Clip == null || Clip.Frames.Count == 0)
        {
            return;
        }

        var frames = Clip.Frames;
        var index = 0;
        while (index + 1 < frames.Count && frames[index + 1].Time <= Time)
        {
            index++;
        }

        var current = frames[index];
        Surface.Picture = current.Picture ?? Surface.Picture;
        if (index + 1 < frames.Count)
        {
            var next = frames[index + 1];
            var span = next.Time - current.Time;
            var t = span > 0f ? (Time - current.Time) / span : 1f;
            Surface.Color = Color.Lerp(current.Tint, next.Tint, t);
        }
        else
        {
            Surface.Color = current.Tint;
        }
    }
}
