using Stalwen.Engine.UI.Scrolling;

namespace Tarnwick.Framework.UI.Scrolling;

/// <summary>
/// A recycling list whose cells come from the scene's object pools rather than new copies of the
/// template: each is initialised as it is taken, and the pools take them back when the scene is left.
/// The screen sets <see cref="Pools"/> before the list first fills; without it the list copies the template.
/// </summary>
public class PoolsRecyclableScrollRect : RecyclingList
{
    public Pools? Pools { get; set; }

    protected override GameObject MakeCell(GameObject template, Transform parent) =>
        Pools is { } pools ? pools.Spawn(template, parent, initialize: true) : base.MakeCell(template, parent);
}
