using Stalwen.Engine.Rendering.Renderers;

namespace Tarnwick.Framework.Common;

/// <summary>Clears a pooled projectile's trail when it is put away, so it does not streak from its old place when it comes back.</summary>
public class TrailRendererReset : BaseMono
{
    private TrailRenderer? _renderer;

    protected override void Start()
    {
        base.Start();
        _renderer = GameObject.GetComponent<TrailRenderer>();
    }

    public override void DoDisable()
    {
        base.DoDisable();
        _renderer?.Clear();
    }
}
