/*
 * Binds one ladder level to a row of UI objects and keeps their visibility in step with its state.
 * Setup stores the level, builds the look if there is none yet and calls Refresh, which rereads
 * the unlocked and claimed flags from the level and the VIP state from its ladder. A click on the
 * free area goes through ClaimFree to the level, which passes it to its ladder. Subclasses supply
 * the VIP claim and the rule for showing its button.
 */
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Rewards;
using Tarnwick.Home.Tabs;
using Tarnwick.Shop.Vip;

namespace Tarnwick.Shop.Growth;

/// <summary>A row of a ladder: the level, its free reward and its VIP rewards, with their locks, shines and claimed marks.</summary>
public abstract class PathLevelRow : BaseMono
{
    /// <summary>
    /// Also the spacing between rows in PathTab. The back panel is 6 shorter, so neighbouring rows
    /// show a gap of 6 between them.
    /// </summary>
    public const float Height = 96f;

    public RewardItem? rewardItemPrefab;
    public Text? levelTxt;
    public GameObject? lockLevel;
    public GameObject? lockVip;
    public GameObject? freeClaimable;
    public GameObject? vipClaimable;
    public GameObject? claimedFree;
    public GameObject? claimedVip;
    public GameObject? freeNoti;
    public GameObject? vipNoti;
    public Button? freeButton;
    public Button? vipButton;

    protected PathLevel? level;
    private readonly List<RewardItem> _cells = [];

    public PathLevel? Level => level;

    public void Setup(PathLevel row)
    {
        level = row;
        // The label doubles as the sign that the look exists. BuildLook assigns it, so a later
        // Setup only refreshes, and a row whose label was assigned beforehand keeps the objects
        // already in its fields.
        if (levelTxt == null)
        {
            BuildLook(row);
        }

        Refresh();
    }

    public virtual void Refresh()
    {
        // Before Setup there is no level, so a refresh arriving that early changes nothing.
        if (level is not { } l)
        {
            return;
        }

        // A level without a ladder counts as VIP closed.
        var vipOpen = l.data?.UnlockedVip ?? false;
        ArmouryArt.Set(levelTxt, l.level.ToString(CultureInfo.CurrentCulture));
        lockLevel?.SetActive(!l.Unlocked);
        lockVip?.SetActive(!vipOpen);
        freeClaimable?.SetActive(l.Unlocked && !l.ClaimedFree);
        freeNoti?.SetActive(l.Unlocked && !l.ClaimedFree);
        freeButton?.GameObject.SetActive(l.Unlocked && !l.ClaimedFree);
        // The VIP shine ignores whether VIP is open, while the dot below requires it. For a
        // reached, unclaimed level with VIP closed, the shine and the VIP lock are on and the dot
        // is off.
        vipClaimable?.SetActive(l.Unlocked && !l.ClaimedVip);
        vipNoti?.SetActive(l.Unlocked && !l.ClaimedVip && vipOpen);
        vipButton?.GameObject.SetActive(VipButtonShown(l, vipOpen));
        claimedFree?.SetActive(l.ClaimedFree);
        claimedVip?.SetActive(l.ClaimedVip);
    }

    public void ClaimFree()
    {
        // The level's own ClaimFree checks nothing before calling the ladder, so the reached and
        // unclaimed test is made here. The Refresh afterwards rereads the flags, because the call
        // returns no result.
        if (level is { Unlocked: true, ClaimedFree: false })
        {
            level.ClaimFree();
            Refresh();
        }
    }

    /// <summary>
    /// Runs when the VIP area built in BuildLook is pressed.
    /// </summary>
    public abstract void ClaimVip();

    protected abstract bool VipButtonShown(PathLevel row, bool vipOpen);

    private void BuildLook(PathLevel row)
    {
        var t = Transform;
        HomeArt.Panelled(t, "Back", new Vector2(470f, Height - 6f), Vector2.Zero, RoyalArt.Card, 16f);
        var badge = HomeArt.Panelled(t, "Level", new Vector2(60f, 60f), new Vector2(-195f, 0f), HomeArt.PanelLight, 30f);
        levelTxt = RoyalArt.Label(badge.Transform, "Text", string.Empty, 24f, new Vector2(60f, 60f), Vector2.Zero, HomeArt.Gold);
        levelTxt.Bold = true;
        freeClaimable = HomeArt.Panelled(t, "FreeShine", new Vector2(96f, 84f), new Vector2(-90f, 0f), new Stalwen.Engine.Rendering.Color(1f, 0.85f, 0.3f, 0.35f), 16f).GameObject;
        _cells.AddRange(RoyalArt.Cells(t, rewardItemPrefab, RoyalArt.Entries(row.freeReward).Take(1).ToList(), new Vector2(-90f, 0f), scale: 0.72f));
        vipClaimable = HomeArt.Panelled(t, "VipShine", new Vector2(190f, 84f), new Vector2(90f, 0f), new Stalwen.Engine.Rendering.Color(0.7f, 0.5f, 1f, 0.35f), 16f).GameObject;
        // Takes the first entry of each VIP config and keeps two at most: configs with 2, 1 and 1
        // entries give two cells, from the first and second config.
        var vip = row.vipReward.SelectMany(c => RoyalArt.Entries(c).Take(1)).Take(2).ToList();
        _cells.AddRange(RoyalArt.Cells(t, rewardItemPrefab, vip, new Vector2(90f, 0f), scale: 0.72f, step: 80f));
        freeButton = Press(t, "FreeButton", new Vector2(-90f, 0f), new Vector2(90f, 84f), ClaimFree);
        vipButton = Press(t, "VipButton", new Vector2(90f, 0f), new Vector2(180f, 84f), ClaimVip);
        claimedFree = RoyalArt.Mark(t, "ClaimedFree", "CLAIMED", new Vector2(-90f, -30f), HomeArt.Muted);
        claimedVip = RoyalArt.Mark(t, "ClaimedVip", "CLAIMED", new Vector2(90f, -30f), HomeArt.Muted);
        lockVip = RoyalArt.Mark(t, "LockVip", "VIP", new Vector2(150f, 30f), HomeArt.Violet);
        freeNoti = RoyalArt.Dot(t, new Vector2(-45f, 35f));
        vipNoti = RoyalArt.Dot(t, new Vector2(180f, 35f));
        lockLevel = HomeArt.Panelled(t, "Lock", new Vector2(470f, Height - 6f), Vector2.Zero, new Stalwen.Engine.Rendering.Color(0f, 0f, 0f, 0.45f), 16f).GameObject;
    }

    private static Button Press(Transform parent, string name, Vector2 position, Vector2 size, Action action)
    {
        // The image is almost invisible, at alpha 0.01, and is there to take the pointer: it is
        // the button's raycast target, laid over the reward cells at the same centre.
        var hit = UiFactory.CreateImage(parent, name, new Stalwen.Engine.Rendering.Color(1f, 1f, 1f, 0.01f), size, position);
        hit.RaycastTarget = true;
        var button = hit.GameObject.AddComponent<Button>();
        button.TargetGraphic = hit;
        button.OnClick.AddListener(action);
        return button;
    }
}
