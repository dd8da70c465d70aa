using Stalwen.Engine.Objects;
using Tarnwick.UI;

namespace Tarnwick.Home.Popups;

/// <summary>A button of the home tab bar: the selected one shows its raised look.</summary>
public class HomeTabButton : BaseTabButton
{
    public GameObject? selectedLook;
    public GameObject? deselectedLook;

    public override void Setup()
    {
        base.Setup();
        OnDeselected();
    }

    public override void OnSelected()
    {
        base.OnSelected();
        selectedLook?.SetActive(true);
        deselectedLook?.SetActive(false);
    }

    public override void OnDeselected()
    {
        base.OnDeselected();
        selectedLook?.SetActive(false);
        deselectedLook?.SetActive(true);
    }
}
