namespace Tarnwick.Home.Popups;

/// <summary>A home screen popup with no behaviour of its own; the popup stack knows it by its template name.</summary>
public class HomePopup : BasePopup
{
}
