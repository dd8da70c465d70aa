using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;

namespace Tarnwick.Framework.UI.Pictures;

/// <summary>
/// A skeleton shown on a screen as the picture of its first slot, or with <see cref="wholeLook"/> as
/// every slot in its setup pose fitted to the image (a boss's portrait from its run look): the skin
/// names the attachment shown, and an animation plays for its length (scaled time) as a small bob of
/// the picture, with its end reported once. Deactivated mid-animation, nothing is reported.
/// </summary>
public class UISkeletonPicture : Component
{
    public Image? image;

    /// <summary>Every slot's picture at its place in the setup pose, fitted inside the image, instead of the first slot alone.</summary>
    public bool wholeLook;

    private readonly List<GameObject> _parts = [];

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

    /// <summary>A boss's portrait: its whole run look fitted inside a <paramref name="size"/> box at a point of its parent, taking no clicks.</summary>
    public static UISkeletonPicture CreatePortrait(Transform parent, string name, Vector2 size, Vector2 position)
    {
        var host = UiFactory.CreateImage(parent, name, Color.White, size, position);
        host.RaycastTarget = false;
        var picture = host.GameObject.AddComponent<UISkeletonPicture>();
        picture.image = host;
        picture.wholeLook = true;
        return picture;
    }

    /// <summary>
    /// Shows <paramref name="look"/> bobbing with <paramref name="idle"/>, or hides the picture when there is none
    /// (a blank card would read worse than nothing); the look already shown and playing is left running.
    /// </summary>
    public void ShowLook(SkeletonData? look, string idle)
    {
        GameObject.SetActive(look != null);
        if (look != null && (!ReferenceEquals(_data, look) || !IsPlaying))
        {
            SetData(look);
            Play(idle, true);
        }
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

        if (wholeLook)
        {
            ShowWholeLook(image);
            return;
        }

        var slot = _data?.Slots.Count > 0 ? _data.Slots[0] : null;
        image.Sprite = slot == null ? null : Shown(slot)?.Picture;
    }

    private AttachmentData? Shown(SlotData slot)
    {
        var index = _skin != null && slot.IndexOf(_skin) >= 0 ? slot.IndexOf(_skin) : slot.IndexOf(slot.SetupAttachment);
        return index >= 0 ? slot.Attachments[index] : slot.Attachments.FirstOrDefault();
    }

    // The parts are laid out once per look or skin, never per frame: the bob scales the image, and the parts with it.
    private void ShowWholeLook(Image host)
    {
        foreach (var part in _parts)
        {
            part.WorldOrNull?.DestroyImmediate(part);
        }

        _parts.Clear();
        host.Sprite = null;
        host.Color = host.Color.WithAlpha(0f);
        if (_data == null)
        {
            return;
        }

        var poses = new BonePose[_data.Bones.Count];
        for (var i = 0; i < poses.Length; i++)
        {
            var bone = _data.Bones[i];
            poses[i] = BonePose.Place(bone, bone.Parent >= 0 && bone.Parent < i ? poses[bone.Parent] : null, Vector2.Zero, 0f, Vector2.One);
        }

        var placed = new List<(AttachmentData Look, Vector2 Centre, float Turn, Color Tint)>();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var slot in _data.Slots)
        {
            // A slot empty in the setup pose (a swing, a hurt face) stays empty, as it does in the run.
            var skinned = _skin != null && slot.IndexOf(_skin) >= 0;
            if ((!skinned && slot.SetupAttachment == null) || Shown(slot) is not { } look || slot.Bone < 0 || slot.Bone >= poses.Length)
            {
                continue;
            }

            var pose = poses[slot.Bone];
            var centre = pose.Position + pose.Turn(look.Offset);
            placed.Add((look, centre, pose.Rotation, slot.Color));
            min = Vector2.Min(min, centre - (look.Size / 2f));
            max = Vector2.Max(max, centre + (look.Size / 2f));
        }

        var box = host.Rect.SizeDelta;
        var span = max - min;
        if (placed.Count == 0 || span.X <= 0f || span.Y <= 0f)
        {
            return;
        }

        var scale = MathF.Min(box.X / span.X, box.Y / span.Y);
        var middle = (min + max) / 2f;
        for (var i = 0; i < placed.Count; i++)
        {
            var (look, centre, turn, tint) = placed[i];
            var part = UiFactory.CreateImage(host.Transform, "Part" + i.ToString(CultureInfo.InvariantCulture), tint, look.Size * scale, (centre - middle) * scale);
            part.Sprite = look.Picture;
            part.RaycastTarget = false;
            part.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * MathF.PI / 180f);
            _parts.Add(part.GameObject);
        }
    }

    /// <summary>The pictures of the whole look's parts, in drawing order.</summary>
    public IEnumerable<IAsset?> PartPictures => _parts.Select(p => p.GetComponent<Image>()?.Sprite);
}
