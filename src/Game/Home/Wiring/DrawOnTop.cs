namespace Tarnwick.Home.Wiring;

/// <summary>
/// Moves its object above its siblings once it has started, for widgets laid over a page that draws
/// its own look later. Not while the page is being enabled: moving a sibling then would make the
/// enabling walk skip another one.
/// </summary>
public class DrawOnTop : Component
{
    protected override void Start() => GameObject.Transform.SetAsLastSibling();
}
