namespace Tarnwick.Modes.WorldBossMode.Screens;

/// <summary>One damage checkpoint on the world-boss screen: its threshold, marks while it can be claimed, a tick once claimed.</summary>
public class WorldBossCheckPointButton : BaseMono
{
    public Button? button;
    public Text? text;
    public GameObject[] noties = [];
    public GameObject? claimedGo;

    /// <summary>The checkpoint's index.</summary>
    public int item;

    /// <summary>Invoked with the checkpoint's index when it is tapped.</summary>
    public Action<int>? OnClicked;

    public bool Claimable { get; private set; }

    public bool Claimed { get; private set; }

    public void Setup(double damage, bool claimable, bool claimed)
    {
        Claimable = claimable;
        Claimed = claimed;
        foreach (var dot in noties)
        {
            dot.SetActive(claimable);
        }

        if (text != null)
        {
            text.Value = ((ShortDouble)damage).ToString("0.0#");
        }

        claimedGo?.SetActive(claimed);
    }

    public void Click() => OnClicked?.Invoke(item);
}
