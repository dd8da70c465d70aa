namespace Tarnwick.LimitedEvents.Carnival;

/// <summary>The second carnival phase's screen; it only shows another phase.</summary>
public class CarnivalPhase2Popup : CarnivalPopup
{
}
