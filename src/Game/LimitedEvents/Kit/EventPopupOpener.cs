using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Screens;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>A home button's press: opens an event's main popup through the home relay, behind the time gate.</summary>
public class EventPopupOpener : BaseMono
{
    public EventHomeRelay? relay;
    public string popupName = string.Empty;

    public void Open() => relay?.ShowEventPopup(popupName);
}

/// <summary>A button that shows or hides a panel of its screen.</summary>
public class PanelToggle : BaseMono
{
    public GameObject? panel;

    public void Toggle() => panel?.SetActive(!panel.ActiveSelf);
}
