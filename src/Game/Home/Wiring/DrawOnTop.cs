using Stalwen.Engine.Objects;

namespace Tarnwick.Home.Wiring;

/// <summary>Moves its object above its siblings each time it is shown, for widgets laid over a page that draws its own look later.</summary>
public class DrawOnTop : Component
{
    protected override void OnEnable() => GameObject.Transform.SetAsLastSibling();
}
