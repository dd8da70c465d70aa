namespace Tarnwick.LimitedEvents.WaterTree.Screens;

/// <summary>One chest on the growth bar: open once the tree has passed its checkpoint.</summary>
public class WaterTreeChest : BaseMono
{
    public GameObject? openChest;
    public GameObject? closeChest;

    public bool IsOpen => openChest is { ActiveSelf: true };

    public void OpenChest()
    {
        openChest?.SetActive(true);
        closeChest?.SetActive(false);
    }

    public void CloseChest()
    {
        openChest?.SetActive(false);
        closeChest?.SetActive(true);
    }
}
