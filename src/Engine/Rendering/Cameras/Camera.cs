namespace Stalwen.Engine.Rendering.Cameras;

/// <summary>
/// An orthographic camera at its object's pose, looking along the object's forward axis: the game
/// tilts it down onto the x-z ground. Viewport points run from (0, 0) at the bottom left to (1, 1)
/// at the top right, with z the distance along the view; screen points are window pixels from the
/// top left, y down, the way the pointer reports them.
/// </summary>
public sealed class Camera : Component
{
    internal int SceneSlot = -1;
    private float _orthographicSize = 10f;

    /// <summary>Half the height of the view in world units.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = float.IsFinite(value) && value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The orthographic size is a positive number.");
    }

    /// <summary>Cameras draw from the lowest depth up; the lowest enabled one that draws into the window is the main camera.</summary>
    public float Depth { get; set; }

    public LayerMask CullingMask { get; set; } = LayerMask.Everything;

    public Color BackgroundColor { get; set; } = new(0.11f, 0.13f, 0.17f);

    /// <summary>False draws over what lower cameras drew (a close-up camera on top of the main one).</summary>
    public bool ClearsBackground { get; set; } = true;

    public ViewportRect Rect { get; set; } = ViewportRect.Full;

    public float NearClip { get; set; } = -100f;

    public float FarClip { get; set; } = 1000f;

    /// <summary>Where the camera draws: a picture of its own, or the window when null. A camera with a target is never the main camera.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>
    /// The effect every renderer the camera sees is drawn with instead of its own; none keeps each
    /// renderer's. The window replaces with <see cref="ShaderEffect.Normals"/>; another effect draws plainly.
    /// </summary>
    public ShaderEffect ReplacementEffect { get; set; }

    /// <summary>Takes every setting of <paramref name="other"/>: its projection, depth, mask, background, viewport, clip planes, target and replacement.</summary>
    public void CopyFrom(Camera other)
    {
        _orthographicSize = other._orthographicSize;
        Depth = other.Depth;
        CullingMask = other.CullingMask;
        BackgroundColor = other.BackgroundColor;
        ClearsBackground = other.ClearsBackground;
        Rect = other.Rect;
        NearClip = other.NearClip;
        FarClip = other.FarClip;
        TargetTexture = other.TargetTexture;
        ReplacementEffect = other.ReplacementEffect;
    }

    /// <summary>The enabled camera with the lowest depth that draws into the window, or null.</summary>
    public static Camera? Main => World.Current is { } world ? RenderScene.Of(world).MainCamera : null;

    public int PixelWidth => Math.Max(1, (int)(Screen.Width * Rect.Width));

    public int PixelHeight => Math.Max(1, (int)(Screen.Height * Rect.Height));

    public float Aspect => PixelWidth / (float)PixelHeight;

    /// <summary>World units covered by one pixel.</summary>
    public float PixelSize => 2f * _orthographicSize / PixelHeight;

    /// <summary>Sets the size so that <paramref name="worldWidth"/> units fill the view across, whatever the window's shape.</summary>
    public void FitWidth(float worldWidth) => OrthographicSize = worldWidth / (2f * Aspect);

    /// <summary>Puts the camera <paramref name="distance"/> units back from <paramref name="target"/>, pitched down by <paramref name="pitchDegrees"/>.</summary>
    public void LookDownAt(Vector3 target, float pitchDegrees, float distance = 30f)
    {
        Transform.Rotation = Mathematics.Rotation.Euler(pitchDegrees, 0f, 0f);
        Transform.Position = target - (Transform.Forward * distance);
    }

    /// <summary>The projection as it stands now, for projecting many points.</summary>
    public CameraView View => new(Transform.Position, Transform.Rotation, _orthographicSize, Rect, Screen.Width, Screen.Height);

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var view = View;
        var screen = view.Project(world);
        return new Vector3((screen.X - view.Left) / view.Width, 1f - ((screen.Y - view.Top) / view.Height), screen.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var view = View;
        return view.Unproject(new Vector2(view.Left + (viewport.X * view.Width), view.Top + ((1f - viewport.Y) * view.Height)), viewport.Z);
    }

    /// <summary>The window pixel of a world point; z is the distance along the view.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => View.Project(world);

    /// <summary>The world point under a window pixel, <paramref name="screen"/>.Z units along the view.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => View.Unproject(new Vector2(screen.X, screen.Y), screen.Z);

    /// <summary>The point on the horizontal plane at <paramref name="groundHeight"/> under a window pixel.</summary>
    public Vector3 ScreenToGroundPoint(Vector2 screen, float groundHeight = 0f)
    {
        var view = View;
        var origin = view.Unproject(screen, 0f);
        if (MathF.Abs(view.Forward.Y) < 1e-5f)
        {
            // Looking level with the ground: no pixel meets it, so give the point straight below.
            return new Vector3(origin.X, groundHeight, origin.Z);
        }

        return origin + (view.Forward * ((groundHeight - origin.Y) / view.Forward.Y));
    }

    /// <summary>True when any part of <paramref name="bounds"/> is inside the view.</summary>
    public bool Sees(Bounds bounds)
    {
        var view = View;
        var min = bounds.Min;
        var max = bounds.Max;
        float left = float.MaxValue, right = float.MinValue, bottom = float.MaxValue, top = float.MinValue, near = float.MaxValue, far = float.MinValue;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            var screen = view.Project(point);
            var viewport = new Vector3((screen.X - view.Left) / view.Width, 1f - ((screen.Y - view.Top) / view.Height), screen.Z);
            left = MathF.Min(left, viewport.X);
            right = MathF.Max(right, viewport.X);
            bottom = MathF.Min(bottom, viewport.Y);
            top = MathF.Max(top, viewport.Y);
            near = MathF.Min(near, viewport.Z);
            far = MathF.Max(far, viewport.Z);
        }

        return right >= 0f && left <= 1f && top >= 0f && bottom <= 1f && far >= NearClip && near <= FarClip;
    }

    protected internal override void OnEnable()
    {
        if (WorldOrNull is { } world)
        {
            RenderScene.Of(world).Add(this);
        }
    }

    protected internal override void OnDisable()
    {
        if (WorldOrNull is { } world)
        {
            RenderScene.Of(world).Remove(this);
        }
    }
}
