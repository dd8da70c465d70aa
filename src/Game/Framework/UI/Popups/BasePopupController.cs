/*
 * Keeps a registry of popups by type and an ordered list of the open ones, whose last entry is the
 * top. Initialize must run before a popup can be found by type, since it fills the registry; the
 * typed Show and Dismiss look the popup up there and hand it to the overloads that change the
 * list. Each change to the list is followed by a renumbering of the sorting orders. Tick turns the
 * input of a frame into at most one call on the top popup.
 */
using Stalwen.Engine.Input;
using Stalwen.Engine.UI.Dialogs;
using Tarnwick.Framework.UI.Navigation;

namespace Tarnwick.Framework.UI.Popups;

/// <summary>
/// The popup stack of a scene. Every popup under the controller is registered by its exact type;
/// the open ones form a stack whose popups draw at the controller's order + 1, + 2, and so on.
/// Screens ask the controller to show or dismiss a popup and never create one. The stack holding the
/// top screen passes the player's Confirm, Back and Pause to that screen, unless a dialog is up or
/// a text field is being typed into.
/// </summary>
public class BasePopupController : BaseMono
{
    /// <summary>What <see cref="Show"/> does to the popup on top.</summary>
    public enum ShowAction
    {
        DoNothing = 0,
        DismissCurrent = 1,
        PauseCurrent = 2,
    }

    public List<GameObject> popupPrefabs = [];
    /// <summary>
    /// When true, popupPrefabs is not instantiated; popups already under this object are still
    /// collected and registered.
    /// </summary>
    public bool manualInitialize;
    public Canvas? canvas;

    /// <summary>
    /// Keyed by exact runtime type, so looking up a base class does not find a popup registered as
    /// a subclass.
    /// </summary>
    protected Dictionary<Type, BasePopup> popupDict = [];
    protected List<BasePopup> popups = [];
    protected bool initialized;

    /// <summary>
    /// Scratch list for the child search in Initialize, emptied afterwards so it holds no popups.
    /// </summary>
    private readonly List<BasePopup> _found = [];

    public BasePopupController() => tick = true;

    public BasePopup? Current => GetTopPopup();

    /// <summary>The open popups, bottom first.</summary>
    public IReadOnlyList<BasePopup> Stack => popups;

    private int BaseOrder => canvas?.SortingOrder ?? 0;

    public override void Initialize()
    {
        if (initialized)
        {
            return;
        }

        // A canvas on this object wins over one assigned to the field; with neither, BaseOrder
        // counts from 0.
        canvas = GameObject.GetComponent<Canvas>() ?? canvas;
        popupDict = [];
        popups = [];
        if (!manualInitialize)
        {
            foreach (var prefab in popupPrefabs)
            {
                var instance = Instantiation.Instantiate(prefab, Transform);
                instance.Name = prefab.Name;
            }
        }

        // Runs after the instantiation above so that the new instances are found together with
        // popups laid out in the scene, inactive ones included.
        GameObject.GetComponentsInChildren(_found, includeInactive: true);
        foreach (var popup in _found)
        {
            popup.GameObject.SetActive(false);
            popup.Initialize(this);
            popup.SetOrder(BaseOrder + 1);
            if (!popupDict.TryAdd(popup.GetType(), popup))
            {
                Tarnlog.LogError(this, $"A second popup of type {popup.GetType().Name} is not registered: {popup.Name}");
            }
        }

        _found.Clear();
        initialized = true;
    }

    /// <summary>
    /// Joins the world's popup stacks while enabled; Tick acts only for the controller that
    /// PopupStacks.Top returns.
    /// </summary>
    public override void DoEnable()
    {
        base.DoEnable();
        if (WorldOrNull is { } world)
        {
            PopupStacks.Add(world, this);
        }
    }

    public override void DoDisable()
    {
        base.DoDisable();
        if (WorldOrNull is { } world)
        {
            PopupStacks.Remove(world, this);
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (WorldOrNull is not { } world || InputState.Of(world) is not { } input)
        {
            return;
        }

        var pause = input.WasActionPressed(InputAction.Pause);
        var back = input.WasActionPressed(InputAction.Back);
        var step = input.WasActionPressed(InputAction.FocusNext) ? 1 : input.WasActionPressed(InputAction.FocusPrevious) ? -1 : 0;
        if (!pause && !back && step == 0 && !input.WasActionPressed(InputAction.Confirm))
        {
            return;
        }

        // TakeFrame comes last because the checks short-circuit: it is called only once this
        // controller is known to have a popup that will take the input.
        if (ModalDialog.AnyOpenIn(world) || UiSystem.Of(world)?.Focused != null
            || PopupStacks.Top(world) != this || Current is not { TakesInput: true } top || !PopupStacks.TakeFrame(world))
        {
            return;
        }

        // Pause wins over Back, Back over a focus step, and Confirm is what remains when none of
        // those was pressed.
        if (pause)
        {
            top.OnPauseAsked();
        }
        else if (back)
        {
            top.OnBack();
        }
        else if (step != 0)
        {
            top.MoveFocus(step);
        }
        else
        {
            top.Confirm();
        }
    }

    public BasePopup? GetTopPopup() => popups.Count == 0 ? null : popups[^1];

    public T? GetPopup<T>()
        where T : BasePopup => popupDict.TryGetValue(typeof(T), out var popup) ? (T)popup : null;

    public void Show<T>(bool animated = true, ShowAction showAction = ShowAction.DoNothing, object? data = null)
        where T : BasePopup
    {
        if (GetPopup<T>() is { } popup)
        {
            Show(popup, animated, showAction, data);
            return;
        }

        Tarnlog.Log("Cannot find that popup!");
    }

    public void Show(BasePopup popup, bool animated = true, ShowAction showAction = ShowAction.DoNothing, object? data = null)
    {
        var top = GetTopPopup();
        // Showing the popup that is already on top does nothing, so its new data is not passed on
        // either.
        if (top == popup)
        {
            return;
        }

        if (top != null)
        {
            switch (showAction)
            {
                case ShowAction.DoNothing:
                    break;
                case ShowAction.PauseCurrent:
                    top.Pause(animated);
                    break;
                case ShowAction.DismissCurrent:
                    // Taken off the list here rather than through Dismiss, which would resume the
                    // popup below. With A and B open, showing C this way leaves A, C and A is not
                    // resumed.
                    popups.RemoveAt(popups.Count - 1);
                    Reorder();
                    top.Dismiss(animated);
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(showAction), showAction, "Not a show action.");
            }
        }

        // A popup already open lower down is moved to the top instead of being listed twice.
        popups.Remove(popup);
        popups.Add(popup);
        Reorder();
        popup.Show(animated, data);
    }

    public virtual void Dismiss(BasePopup popup, bool animated = true)
    {
        // A popup that is not open is left alone, so a repeated dismissal neither replays its
        // closing nor resumes another popup.
        if (!popups.Remove(popup))
        {
            return;
        }

        Reorder();
        popup.Dismiss(animated);
        if (GetTopPopup() is { } below)
        {
            below.Resume(animated);
        }
    }

    public void Dismiss<T>(bool animated = true)
        where T : BasePopup
    {
        if (GetPopup<T>() is { } popup)
        {
            Dismiss(popup, animated);
            return;
        }

        Tarnlog.Log("Cannot find that popup!");
    }

    public void DismissCurrent(bool animated = true)
    {
        if (GetTopPopup() is { } top)
        {
            Dismiss(top, animated);
        }
    }

    /// <summary>
    /// With a canvas order of 10, three open popups get 11, 12 and 13; dismissing the middle one
    /// moves the last from 13 to 12.
    /// </summary>
    private void Reorder()
    {
        for (var i = 0; i < popups.Count; i++)
        {
            popups[i].SetOrder(BaseOrder + 1 + i);
        }
    }
}
