/*
 * Handles one input state per Route call: it raycasts the pointer, refreshes the shared event
 * data, then goes through press, drag, release and wheel in that order. The press looks up its
 * handlers through FindHandler and stores them, so later phases reach the same components even
 * when the pointer has moved elsewhere. Send delivers the events and logs what a handler throws,
 * so the rest of the routing still runs. States must arrive in order, because the press, the drag
 * and the last position carry over between calls.
 */
using Stalwen.Engine.Input;

namespace Stalwen.Engine.UI.Input;

/// <summary>
/// Turns the one-finger pointer into UI events: the handlers are found from the top-most hit object
/// upwards when the press begins; the press target hears the release wherever it happens, and a
/// click needs the release over the same click handler without a drag in between.
/// </summary>
internal sealed class PointerRouter
{
    /// <summary>How far (screen pixels) a press must move before it becomes a drag.</summary>
    public const float DragThreshold = 10f;

    private readonly UiSystem _ui;
    private readonly PointerEventData _pointer = new();
    private bool _pressing;
    private Component? _pressHandler;
    private Component? _clickHandler;
    private Component? _dragHandler;
    private Vector2 _lastPointer;

    public PointerRouter(UiSystem ui) => _ui = ui;

    /// <summary>
    /// Written only by a press, so it keeps its answer through the hold and after the release.
    /// </summary>
    public bool PointerStartedOverUi { get; private set; }

    public bool IsPointerOverUi { get; private set; }

    public void Route(InputState input)
    {
        var position = UiSystem.FromWindow(input.PointerPosition);
        var hit = _ui.Raycast(position);
        IsPointerOverUi = hit != null;
        _pointer.Position = position;
        _pointer.Delta = position - _lastPointer;
        _pointer.ScrollDelta = input.ScrollDelta;
        _lastPointer = position;
        var target = hit?.GameObject;

        if (input.PointerDown)
        {
            PointerStartedOverUi = hit != null;
            _pressing = true;
            _pointer.Target = target;
            _pointer.PressPosition = position;
            _pointer.IsDragging = false;
            _pointer.EligibleForClick = true;
            // Each search climbs on its own: a press on a button inside a scroll view can store
            // the button for the click and the ScrollRect above it for the drag.
            _pressHandler = FindHandler<IPointerDownHandler>(target);
            _clickHandler = FindHandler<IPointerClickHandler>(target);
            _dragHandler = FindHandler<IDragHandler>(target);
            // Focus is dropped before the down event goes out, so a focus set by that handler
            // survives.
            if (_ui.Focused != null && _ui.Focused != _pressHandler && _ui.Focused != _clickHandler)
            {
                _ui.Focused = null;
            }

            Send<IPointerDownHandler>(_pressHandler, static (h, e) => h.OnPointerDown(e));
        }
        else if (_pressing && input.PointerHeld)
        {
            // Without a drag handler the press stays eligible for a click however far it moves.
            if (_dragHandler != null && !_pointer.IsDragging && Vector2.Distance(position, _pointer.PressPosition) >= DragThreshold)
            {
                _pointer.IsDragging = true;
                _pointer.EligibleForClick = false;
                Send<IBeginDragHandler>(_dragHandler, static (h, e) => h.OnBeginDrag(e));
            }

            if (_pointer.IsDragging)
            {
                Send<IDragHandler>(_dragHandler, static (h, e) => h.OnDrag(e));
            }
        }

        // Not an else branch: a press and release reported in one state still send both down and
        // up, and a hold that ends without PointerUp finishes the press too.
        if (_pressing && (input.PointerUp || !input.PointerHeld))
        {
            _pressing = false;
            Send<IPointerUpHandler>(_pressHandler ?? FindHandler<IPointerUpHandler>(_pointer.Target), static (h, e) => h.OnPointerUp(e));
            if (_pointer.EligibleForClick && _clickHandler != null && FindHandler<IPointerClickHandler>(target) == _clickHandler)
            {
                Send<IPointerClickHandler>(_clickHandler, static (h, e) => h.OnPointerClick(e));
                _ui.RaiseClicked();
            }

            // IsDragging is cleared after the event, so the up and end-drag handlers still read it
            // as true.
            if (_pointer.IsDragging)
            {
                Send<IEndDragHandler>(_dragHandler, static (h, e) => h.OnEndDrag(e));
                _pointer.IsDragging = false;
            }

            _pressHandler = _clickHandler = _dragHandler = null;
        }

        if (input.ScrollDelta != 0f && target != null)
        {
            Send<IScrollHandler>(FindHandler<IScrollHandler>(target), static (h, e) => h.OnScroll(e));
        }
    }

    /// <summary>The first enabled component of type <typeparamref name="T"/> on the object or above it.</summary>
    private static Component? FindHandler<T>(GameObject? start)
        where T : class
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].IsActiveAndEnabled)
                {
                    return components[i];
                }
            }
        }

        return null;
    }

    private void Send<T>(Component? handler, Action<T, PointerEventData> call)
        where T : class
    {
        // Whether the component is enabled is not checked again here, so one disabled during the
        // press still gets its release; a destroyed one does not.
        if (handler is not T typed || handler.IsDestroyed)
        {
            return;
        }

        try
        {
            call(typed, _pointer);
        }
        catch (Exception e)
        {
            EngineLog.Error($"{handler.GetType().Name} on '{handler.Name}' threw while handling the pointer: {e}");
        }
    }
}
