/*
 * Shows a medal chest and opens it on a press. The look is redrawn from two sources, the medal
 * currency it listens to and the chest data returned by ChangeSources, and Refresh reads both
 * again each time. Claim decides between opening and toggling the contents, while the claimed flag
 * itself lives in MissionChestData. Create builds the object tree but leaves data and currency for
 * the caller to assign.
 */
using Tarnwick.Framework.Common;
using Tarnwick.Framework.Events.Changes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Missions;

/// <summary>
/// A medal chest on a mission tab: shut with its medal price until opened; it shakes once the medals
/// are enough. A press opens it then (once), and otherwise shows or hides what it holds.
/// </summary>
public class MissionChest : RefreshOnChangeMono, IEventListener<ShortDouble>
{
    public ShortDoubleVariable? currency;
    public Text? requireMedalText;
    public Event? showRewardPopupEvent;
    public MissionChestData? data;
    public GameObject? open;
    public GameObject? close;
    public ShakeRotateAnimation? animation;
    public RewardDataCollection? rewardCollection;
    public GameObject? infoRewardPopup;
    public Text? infoText;

    /// <summary>
    /// False while data or currency is missing, so an unbound chest neither shakes nor opens. The
    /// price is inclusive: with requireMedal at 20, 19 medals are too few and 20 are enough.
    /// </summary>
    public bool Enough => data != null && currency != null && currency.Value >= data.requireMedal;

    public override void ListenEvents()
    {
        base.ListenEvents();
        // The listener goes on the currency assigned at this moment; one assigned later is not
        // heard until this runs again, and replacing it while listening would leave the listener
        // on the old one.
        currency?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        currency?.RemoveListener(this);
        base.StopListenEvents();
    }

    protected override IChangeNotifier?[] ChangeSources() => [data];

    public void OnEventRaised(ShortDouble value) => OnMedalChanged(value);

    /// <summary>
    /// The raised value is ignored, because Enough reads the currency itself.
    /// </summary>
    public void OnMedalChanged(ShortDouble value) => Refresh();

    public override void Refresh()
    {
        if (data == null)
        {
            return;
        }

        var claimed = data.Claimed;
        if (requireMedalText != null)
        {
            requireMedalText.Value = data.requireMedal.ToString(CultureInfo.InvariantCulture);
            requireMedalText.GameObject.SetActive(!claimed);
        }

        open?.SetActive(claimed);
        close?.SetActive(!claimed);
        if (animation != null)
        {
            // Stops once the chest is open, even though the medals still suffice.
            animation.Enabled = !claimed && Enough;
        }

        if (infoText != null)
        {
            // One line per configured reward, its type and count; a missing reward config gives an
            // empty text.
            infoText.Value = string.Join("\n", (data.rewardConfig?.rewards ?? []).Select(r => string.Format(CultureInfo.InvariantCulture, "{0} x{1}", r.type, r.count)));
        }
    }

    /// <summary>Opens the chest when the medals are enough and it is still shut; otherwise toggles its contents.</summary>
    public virtual void Claim()
    {
        // MissionChestData.Claim does not check the medals, so Enough has to be tested here.
        // Opening compares the medals with the price but does not subtract it.
        if (data != null && Enough && !data.Claimed)
        {
            // The claim runs first, as an argument, so the rewards are granted and saved before
            // the popup is asked to show them.
            Rewards.RewardShow.InPopup(data.Claim() ?? [], rewardCollection, showRewardPopupEvent);
            infoRewardPopup?.SetActive(false);
            return;
        }

        // With no popup assigned the whole call is skipped, so the fallback value has no effect.
        infoRewardPopup?.SetActive(!(infoRewardPopup?.ActiveSelf ?? true));
    }

    /// <summary>The medal chest's picture in the screens' catalogue.</summary>
    public const string ChestPicture = "chest.artifact";

    public static MissionChest Create(Transform parent, string name, Vector2 position) => Create<MissionChest>(parent, name, position);

    /// <summary>
    /// Builds any chest type with the same look, so subclasses need only change behaviour. The
    /// result shows both pictures until a Refresh with data picks one.
    /// </summary>
    public static T Create<T>(Transform parent, string name, Vector2 position)
        where T : MissionChest, new()
    {
        var rect = UiFactory.CreateRect(parent, name, new Vector2(76f, 80f), position);
        var chest = rect.GameObject.AddComponent<T>();
        // A clear pad takes the presses; the chest is the picture catalogue's, dimmed and marked once opened.
        var body = UiFactory.CreateImage(rect.Transform, "Chest", new Color(0f, 0f, 0f, 0f), new Vector2(64f, 60f), new Vector2(0f, 8f));
        var button = body.GameObject.AddComponent<Button>();
        button.TargetGraphic = body;
        // Claim is virtual, so a subclass's override is what the press runs.
        button.OnClick.AddListener(chest.Claim);
        // Set on the pad, so both chest pictures move with it while the price and the info panel,
        // children of the outer rect, stay still.
        chest.animation = body.GameObject.AddComponent<ShakeRotateAnimation>();
        chest.close = UiFactory.CreatePicture(body.Transform, "Shut", ChestPicture, new Vector2(60f, 60f)).GameObject;
        var opened = UiFactory.CreatePicture(body.Transform, "Opened", ChestPicture, new Vector2(60f, 60f));
        opened.Greyscale = true;
        HomeArt.Caption(opened.Transform, "Open", "OPEN", 14f, new Vector2(60f, 20f), Vector2.Zero, HomeArt.Gold);
        chest.open = opened.GameObject;
        chest.requireMedalText = HomeArt.Caption(rect.Transform, "Require", string.Empty, 16f, new Vector2(70f, 22f), new Vector2(0f, -30f), HomeArt.Gold);
        var info = HomeArt.Panelled(rect.Transform, "Info", new Vector2(170f, 70f), new Vector2(0f, -80f), new Color(0.05f, 0.06f, 0.12f, 0.95f), 12f);
        chest.infoText = HomeArt.Caption(info.Transform, "Text", string.Empty, 15f, new Vector2(160f, 64f), Vector2.Zero);
        chest.infoRewardPopup = info.GameObject;
        info.GameObject.SetActive(false);
        return chest;
    }
}
