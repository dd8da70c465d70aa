using Tarnwick.Heroes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Evolution;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Heroes;

/// <summary>A rune's tooltip beside its button: its stat and, for the next rune, its gold price and the unlock button.</summary>
public class EvolveToolTip : BaseMono
{
    public const float TallHeight = 486f;
    public const float ShortHeight = 380f;

    [Wired]
    public Wallet? wallet;
    public Event? evolveEvent;
    public RectTransform? rect;
    public Text? title;
    public Text? desc;
    public Text? stat;
    public Button? unlockButton;
    public Text? unlockCost;

    /// <summary>Moves the tooltip on to the rune after this one; false when there is none.</summary>
    public Func<Evolve, bool>? showNext;

    public Evolve? Rune { get; private set; }

    public bool UnlockShown => unlockButton?.GameObject.ActiveSelf ?? false;

    public static EvolveToolTip Create(Transform parent)
    {
        var panel = HomeArt.Panelled(parent, "ToolTip", new Vector2(300f, ShortHeight * EvolveTab.UiScale), Vector2.Zero, new Stalwen.Engine.Rendering.Color(0.08f, 0.1f, 0.16f, 0.97f), 18f);
        panel.OutlineColor = HomeArt.Gold;
        panel.OutlineWidth = 2f;
        var tip = panel.GameObject.AddComponent<EvolveToolTip>();
        tip.rect = panel.Rect;
        var t = panel.Transform;
        tip.title = ArmouryArt.Line(t, "Title", string.Empty, 20f, new Vector2(280f, 28f), new Vector2(0f, 64f), color: HomeArt.Gold);
        tip.desc = ArmouryArt.Line(t, "Desc", string.Empty, 15f, new Vector2(280f, 22f), new Vector2(0f, 38f), color: HomeArt.Muted);
        tip.stat = ArmouryArt.Line(t, "Stat", string.Empty, 19f, new Vector2(280f, 26f), new Vector2(0f, 10f));
        tip.unlockButton = ArmouryArt.Action(t, "Unlock", "UNLOCK", new Vector2(200f, 48f), new Vector2(0f, -48f), HomeArt.Play, () => tip.OnUnlockClicked());
        tip.unlockCost = tip.unlockButton.GameObject.GetComponentInChildren<Text>(true);
        ArmouryArt.Action(t, "Close", "X", new Vector2(36f, 36f), new Vector2(135f, 70f), ArmouryArt.Red, tip.Hide);
        return tip;
    }

    /// <summary>Beside the rune, at its y on the track (in the track's drawn units).</summary>
    public void Show(Evolve rune, float y)
    {
        Rune = rune;
        if (rect != null)
        {
            rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, y);
        }

        GameObject.SetActive(true);
        Refresh();
    }

    public void Hide() => GameObject.SetActive(false);

    public void Refresh()
    {
        var rune = Rune;
        if (rune == null)
        {
            return;
        }

        ArmouryArt.Set(title, rune.evolveType?.title ?? rune.id);
        ArmouryArt.Set(desc, string.Format(CultureInfo.InvariantCulture, "Rune {0} · account level {1}", rune.Level, rune.RequireLevel));
        ArmouryArt.Set(stat, rune.statModifier?.GetValueDescription() ?? string.Empty);
        ArmouryArt.Set(unlockCost, string.Format(CultureInfo.InvariantCulture, "UNLOCK  {0:0.#}", rune.Cost.Value));
        ArmouryArt.SetGray(unlockButton, !rune.CanUnlock(wallet?.Gold.Value ?? default), HomeArt.Play);
        var show = rune.ShouldShowUnlock;
        ArmouryArt.Show(unlockButton, show);
        if (rect != null)
        {
            // The track is drawn at half its units, and so is the tooltip.
            rect.SizeDelta = new Vector2(rect.SizeDelta.X, (show ? TallHeight : ShortHeight) * EvolveTab.UiScale);
        }
    }

    /// <summary>Buys the rune through the rune itself, which checks its turn, the account level and the gold; then moves on to the next rune.</summary>
    public bool OnUnlockClicked()
    {
        var rune = Rune;
        if (rune == null || !rune.TryBuy(wallet?.Gold, wallet?.SpendReport))
        {
            return false;
        }

        evolveEvent?.Raise();
        if (showNext?.Invoke(rune) != true)
        {
            Refresh();
        }

        return true;
    }
}
