namespace Tarnwick.Home.Widgets;

/// <summary>Shows or hides a header (a response wired in scene data).</summary>
public class HeaderToggle : BaseMono
{
    public GameObject? header;

    public void ToggleHeader(bool status) => header?.SetActive(status);
}
