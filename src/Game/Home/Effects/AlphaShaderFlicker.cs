using Stalwen.Engine.Rendering.Renderers;

namespace Tarnwick.Home.Effects;

/// <summary>Flashes a renderer white for a while (a hit boss); a call during a flash only sets the next one's length.</summary>
public class AlphaShaderFlicker : Component
{
    public float flickAlpha = 0.6f;
    public Renderer? _renderer;

    private float _seconds;
    private bool _flicking;

    public bool Flicking => _flicking;

    public void Flick(float seconds)
    {
        _seconds = seconds;
        if (!_flicking)
        {
            StartRoutine(IeFlick());
        }
    }

    protected override void Awake() => _renderer ??= GameObject.GetComponent<Renderer>();

    private IEnumerator IeFlick()
    {
        _flicking = true;
        SetFill(flickAlpha);
        yield return new WaitSeconds(_seconds);
        _flicking = false;
        SetFill(0f);
    }

    private void SetFill(float phase)
    {
        if (_renderer != null)
        {
            _renderer.FillPhase = phase;
        }
    }
}
