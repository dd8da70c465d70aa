namespace Tarnwick.Home.Heroes;

/// <summary>Where a hero not owned is had: the home popup of the offer that sells it, opened by its template name.</summary>
public class HeroSourceDoor : BaseMono
{
    public Popups.HomePopupController? controller;
    public string popupName = string.Empty;

    public void Open() => controller?.ShowNamed(popupName);
}
