using Stalwen.Engine.UI.Input;

namespace Tarnwick.Home.Heroes;

/// <summary>A press-and-hold spot: one response while the finger is down on it, another when it lifts.</summary>
public class HoldPress : Component, IPointerDownHandler, IPointerUpHandler
{
    public Action? pressed;
    public Action? released;

    public void OnPointerDown(PointerEventData eventData) => pressed?.Invoke();

    public void OnPointerUp(PointerEventData eventData) => released?.Invoke();
}
