using Stalwen.Engine.UI.Input;
using Tarnwick.Framework.UI.Buttons;

namespace Tarnwick.Modes.WorldBossMode.Screens;

/// <summary>
/// One damage checkpoint on the world-boss screen: its threshold, marks while it can be claimed, a
/// tick once claimed. A tap claims it through the screen (which ignores a checkpoint not reached)
/// and pops a bubble telling what it pays and from which damage on.
/// </summary>
public class WorldBossCheckPointButton : ItemButton<int>, IPointerClickHandler
{
    /// <summary>How far above the checkpoint its bubble shows.</summary>
    public const float InfoRise = 150f;

    public Text? text;
    public GameObject[] noties = [];
    public GameObject? claimedGo;

    /// <summary>The bubble's template, spawned from the pools; its text names the threshold and the titan blood paid.</summary>
    public GameObject? infoElement;

    /// <summary>The titan blood the checkpoint pays.</summary>
    public double bonus;

    public bool Claimable { get; private set; }

    public bool Claimed { get; private set; }

    /// <summary>The damage from which the checkpoint pays.</summary>
    public double Threshold { get; private set; }

    public void Setup(double damage, bool claimable, bool claimed)
    {
        Threshold = damage;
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

    /// <summary>A tap on the checkpoint: the claim (when it can be taken) and its bubble.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        OnClick();
        ShowInfo();
    }

    /// <summary>Pops the bubble above the checkpoint, under its great-grandparent so no sibling covers it; it takes itself away.</summary>
    public GameObject? ShowInfo()
    {
        if (infoElement == null || pools == null)
        {
            return null;
        }

        var host = Transform.Parent?.Parent?.Parent ?? Transform.Parent;
        var bubble = pools.Spawn(infoElement, host, initialize: true);
        bubble.Transform.Position = Transform.Position;
        bubble.Transform.LocalRotation = Quaternion.Identity;
        bubble.Transform.LocalScale = Vector3.One;
        bubble.Transform.LocalPosition += new Vector3(0f, InfoRise, 0f);
        bubble.GetComponentInChildren<Text>(true)?.SetTemplate(
            "From {damage} damage: {blood} titan blood",
            ("damage", ((ShortDouble)Threshold).ToString("0.0#")),
            ("blood", bonus.ToString("0", CultureInfo.InvariantCulture)));
        return bubble;
    }
}
