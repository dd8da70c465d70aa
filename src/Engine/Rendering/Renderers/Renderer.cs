namespace Stalwen.Engine.Rendering.Renderers;

/// <summary>
/// Something drawn at its object's pose. Renderers are data: the world's <see cref="RenderScene"/>
/// lists the enabled ones and the desktop backend draws them, sorted by <see cref="SortingOrder"/>
/// and then from far to near.
/// </summary>
public abstract class Renderer : Component
{
    private readonly MaterialPropertyBlock _block = new();

    internal int SceneSlot = -1;
    internal bool WasVisible;
    private Action<Renderer>? _becameVisible;
    private Action<Renderer>? _becameInvisible;

    /// <summary>Higher orders are drawn over lower ones whatever their depth.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The colour the renderer's picture is multiplied by, alpha included.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How far the renderer is blended towards <see cref="FillColor"/>, 0 to 1.</summary>
    public float FillPhase { get; set; }

    public Color FillColor { get; set; } = Color.White;

    /// <summary>False hides the renderer without disabling it (the renderer's own enabled switch).</summary>
    public bool Visible { get; set; } = true;

    /// <summary>The effect the window draws this renderer with; <see cref="ShaderEffect.None"/> is the plain drawing.</summary>
    public ShaderEffect Effect { get; set; }

    /// <summary>What the renderer covers in world space now.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>True when some enabled camera sees the renderer's bounds.</summary>
    public bool IsVisible => Visible && IsActiveAndEnabled && WorldOrNull is { } world && RenderScene.Of(world).IsVisibleToAnyCamera(Bounds, GameObject.Layer);

    /// <summary>Raised after the late phase of the frame in which some camera starts to see the renderer.</summary>
    public event Action<Renderer>? BecameVisible
    {
        add
        {
            _becameVisible += value;
            Watch();
        }

        remove => _becameVisible -= value;
    }

    /// <summary>Raised after the late phase of the frame in which no camera sees the renderer any more.</summary>
    public event Action<Renderer>? BecameInvisible
    {
        add
        {
            _becameInvisible += value;
            Watch();
        }

        remove => _becameInvisible -= value;
    }

    internal bool HasVisibilityListeners => _becameVisible != null || _becameInvisible != null;

    internal void RaiseVisibility(bool visible)
    {
        if (visible)
        {
            _becameVisible?.Invoke(this);
        }
        else
        {
            _becameInvisible?.Invoke(this);
        }
    }

    /// <summary>Copies the renderer's property values into <paramref name="block"/>.</summary>
    public void GetPropertyBlock(MaterialPropertyBlock block)
    {
        _block.SetFloat(MaterialPropertyBlock.FillPhase, FillPhase);
        _block.SetColor(MaterialPropertyBlock.FillColor, FillColor);
        _block.CopyTo(block);
    }

    /// <summary>A value last given through <see cref="SetPropertyBlock"/> (0 when never given), as an effect reads it.</summary>
    public float GetFloat(string name) => _block.GetFloat(name);

    /// <summary>A colour last given through <see cref="SetPropertyBlock"/> (clear when never given).</summary>
    public Color GetColor(string name) => _block.GetColor(name);

    /// <summary>Takes the values of <paramref name="block"/>; the fill phase and colour apply from the next drawn frame.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock block)
    {
        block.CopyTo(_block);
        FillPhase = Math.Clamp(_block.GetFloat(MaterialPropertyBlock.FillPhase), 0f, 1f);
        FillColor = _block.GetColor(MaterialPropertyBlock.FillColor);
        OnPropertyBlockSet(_block);
    }

    /// <summary>A renderer that reads more of its values than the fill takes them here.</summary>
    protected virtual void OnPropertyBlockSet(MaterialPropertyBlock block)
    {
    }

    /// <summary>The bounds of a box of <paramref name="size"/> centred on the object, scaled by it.</summary>
    protected Bounds ScaledBox(Vector3 size)
    {
        var scale = Vector3.Abs(Transform.LossyScale * size);
        return new Bounds(Transform.Position, scale);
    }

    protected internal override void OnEnable()
    {
        if (WorldOrNull is { } world)
        {
            RenderScene.Of(world).Add(this);
            if (HasVisibilityListeners)
            {
                RenderScene.Of(world).Watch(this);
            }
        }
    }

    private void Watch()
    {
        if (IsActiveAndEnabled && WorldOrNull is { } world)
        {
            RenderScene.Of(world).Watch(this);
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
