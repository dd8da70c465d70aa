using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Input;

namespace Stalwen.Engine.Tests.UI;

/// <summary>Writes down every pointer event it gets, one gesture per press.</summary>
internal sealed class PointerRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private readonly List<List<string>> _gestures = [];

    public Vector2 LastClickPosition { get; private set; }

    public string Summary(int gesture)
    {
        var events = _gestures[gesture];
        var collapsed = new List<string>();
        foreach (var e in events)
        {
            if (e == "drag" && collapsed.Count > 0 && collapsed[^1].StartsWith("drag", StringComparison.Ordinal))
            {
                collapsed[^1] = "drag+";
                continue;
            }

            collapsed.Add(e);
        }

        return string.Join(",", collapsed);
    }

    public void OnPointerDown(PointerEventData eventData) => _gestures.Add(["down"]);

    public void OnPointerUp(PointerEventData eventData) => _gestures[^1].Add("up");

    public void OnPointerClick(PointerEventData eventData)
    {
        _gestures[^1].Add("click");
        LastClickPosition = new Vector2(eventData.Position.X, Platform.Screen.Height - eventData.Position.Y);
    }

    public void OnBeginDrag(PointerEventData eventData) => _gestures[^1].Add("begin");

    public void OnDrag(PointerEventData eventData) => _gestures[^1].Add("drag");

    public void OnEndDrag(PointerEventData eventData) => _gestures[^1].Add("end");
}
