using Tarnwick.Framework.UI.Tabs;

namespace Tarnwick.Home.Profile;

/// <summary>A tab button of the profile: a lit and an unlit look; choosing a tab clears the last item's description until one is highlighted.</summary>
public class PlayerDetailTabButton : BaseTabButton
{
    public GameObject? desc;
    public GameObject? status;
    public GameObject? active;
    public GameObject? deactive;

    public override void Setup()
    {
        base.Setup();
        active?.SetActive(false);
        deactive?.SetActive(true);
    }

    public override void OnSelected()
    {
        base.OnSelected();
        desc?.SetActive(false);
        status?.SetActive(false);
        active?.SetActive(true);
        deactive?.SetActive(false);
    }

    public override void OnDeselected()
    {
        base.OnDeselected();
        active?.SetActive(false);
        deactive?.SetActive(true);
    }
}
