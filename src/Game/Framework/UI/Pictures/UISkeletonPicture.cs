using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;

namespace Tarnwick.Framework.UI.Pictures;

/// <summary>
/// A skeleton shown on a screen as the picture of its first slot: the skin names the attachment
/// shown, and an animation plays for its length (scaled time) as a small bob of the picture, with
/// its end reported once. Deactivated mid-animation, nothing is reported.
/// </summary>
public class UISkeletonPicture : Component
{
    public Image? image;

    private SkeletonData? _data;
    private string? _skin;
    private Routine? _playing;
    private Vector3 _rest = Vector3.One;

    public SkeletonData? Data => _data;

    public string? Skin => _skin;

    /// <summary>The animation playing, or looping; none when still.</summary>
    public string? AnimationName { get; private set; }

    public bool IsPlaying => _playing is { IsRunning: true };

    /// <summary>Shows <paramref name="data"/> in its setup look; the same data again changes nothing.</summary>
    public void SetData(SkeletonData? data)
    {
        if (ReferenceEquals(data, _data))
        {
            return;
        }

        _data = data;
        ShowAttachment();
    }

    public void SetSkin(string skin)
    {
        _skin = skin;
        ShowAttachment();
    }

    public float Duration(string name) => _data?.GetAnimationDuration(name) ?? 0f;

    /// <summary>Plays <paramref name="name"/>: once, then <paramref name="onComplete"/>; or looped until another starts.</summary>
    public void Play(string name, bool loop, Action? onComplete = null)
    {
        Stop();
        AnimationName = name;
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }

        _rest = Transform.LocalScale;
        _playing = StartRoutine(Run(Duration(name), loop, onComplete));
    }

    public void Stop()
    {
        if (_playing is { IsRunning: true })
        {
            StopRoutine(_playing);
            Transform.LocalScale = _rest;
        }

        _playing = null;
        AnimationName = null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_playing != null)
        {
            Transform.LocalScale = _rest;
            _playing = null;
        }
    }

    private IEnumerator Run(float duration, bool loop, Action? onComplete)
    {
        var length = Math.Max(0.05f, duration);
        var elapsed = 0f;
        while (loop || elapsed < duration)
        {
            elapsed += Time.DeltaTime;
            var wave = 1f + (0.04f * MathF.Sin(elapsed / length * MathF.Tau));
            Transform.LocalScale = new Vector3(_rest.X * wave, _rest.Y * (2f - wave), _rest.Z);
            yield return null;
        }

        Transform.LocalScale = _rest;
        _playing = null;
        AnimationName = null;
        onComplete?.Invoke();
    }

    private void ShowAttachment()
    {
        if (image == null)
        {
            return;
        }

        var slot = _data?.Slots.Count > 0 ? _data.Slots[0] : null;
        var index = slot == null ? -1 : _skin != null && slot.IndexOf(_skin) >= 0 ? slot.IndexOf(_skin) : slot.IndexOf(slot.SetupAttachment);
        image.Sprite = slot != null && index >= 0 ? slot.Attachments[index].Picture : slot?.Attachments.FirstOrDefault()?.Picture;
    }
}
