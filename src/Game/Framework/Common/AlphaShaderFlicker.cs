using Stalwen.Engine.Rendering.Renderers;

namespace Tarnwick.Framework.Common;

/// <summary>
/// Flashes a renderer white for a while (a hit boss); a call during a flash only sets the next one's
/// length. The flash counts down in scaled game time, so a paused fight holds it.
/// </summary>
public class AlphaShaderFlicker : Component
{
    public float flickAlpha = 0.6f;
    public Renderer? _renderer;

    private float _seconds;
    private float _left;
    private bool _flicking;

    public bool Flicking => _flicking;

    /// <summary>
    /// Counted down by the frame rather than waited in a routine: a boss is hit many times a second,
    /// and each flash would otherwise make a new routine.
    /// </summary>
    public void Flick(float seconds)
    {
        _seconds = seconds;
        if (_flicking)
        {
            return;
        }

        _flicking = true;
        _left = _seconds;
        SetFill(flickAlpha);
    }

    protected override void Awake() => _renderer ??= GameObject.GetComponent<Renderer>();

    protected override void Update()
    {
        if (!_flicking)
        {
            return;
        }

        _left -= Time.DeltaTime;
        if (_left <= 0f)
        {
            _flicking = false;
            SetFill(0f);
        }
    }

    protected override void OnDisable()
    {
        if (_flicking)
        {
            _flicking = false;
            SetFill(0f);
        }
    }

    private void SetFill(float phase)
    {
        if (_renderer != null)
        {
            _renderer.FillPhase = phase;
        }
    }
}
