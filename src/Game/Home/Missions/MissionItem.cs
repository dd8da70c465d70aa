/*
 * Draws one mission as a list row and sets its look from the mission's current state.
 * CreateTemplate makes the row object, and Build adds its parts and wires the two buttons. A list
 * then hands the row a mission through Setup, and Refresh derives every visible part from that
 * mission. The row does not subscribe to the mission's changes, so progress made meanwhile appears
 * only at the next Setup, enable or Collect. Subclasses can replace Build, Collect and Guide.
 */
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Missions;

/// <summary>
/// One row of a mission list: the description, the progress of a sum mission, the medals it pays, and
/// the claim button, the check mark or the guide button by its state.
/// </summary>
public class MissionItem : BaseMono
{
    /// <summary>
    /// Also the cell height of the mission and achievement lists, so changing it moves their rows
    /// too. Build makes the frame 12 smaller, which leaves a gap of 6 on each side.
    /// </summary>
    public const float Height = 112f;

    public Text? label;
    public Text? progressText;
    public Image? progressBar;
    public GameObject? progressGroup;
    public Event? flyCoinEvent;
    public GameObject? check;
    public GameObject? claimButton;
    public GameObject? guideButton;
    public GameObject? lockIcon;
    public Text? medalRewardText;
    public Image? frame;
    public Color doneFrame = new(0.3f, 0.42f, 0.26f);
    public Color undoneFrame = HomeArt.PanelLight;
    public Color gemColor = new(0.45f, 0.85f, 1f);

    /// <summary>
    /// MissionTab hooks its popup closing here, and Guide raises this before the mission's own
    /// guide event.
    /// </summary>
    public event Action? OnClickGuide;

    public Mission? Mission { get; private set; }

    /// <summary>
    /// Called again with another mission when a cell is reused, so Refresh must set both states of
    /// each part and leave nothing from the previous mission.
    /// </summary>
    public void Setup(Mission mission)
    {
        Mission = mission;
        Refresh();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        // A row can be enabled before it has been given a mission; Setup then does the first
        // refresh.
        if (Mission != null)
        {
            Refresh();
        }
    }

    public void Refresh()
    {
        if (Mission is not { } mission)
        {
            return;
        }

        if (label != null)
        {
            // The description's format is the template, its {0} the target: each language words it once.
            if (mission.descriptionFormat is { } format)
            {
                label.SetTemplate(format.format, ("0", mission.targetValue.ToString()));
            }
            else
            {
                label.Value = mission.Description;
            }
        }

        progressGroup?.SetActive(mission.ShouldShowProgress);
        var value = mission.Value;
        var target = mission.targetValue;
        if (progressText != null)
        {
            // Only the text is capped at the target: a value of 130 against 100 reads "100/100",
            // while the mission keeps 130.
            var shown = value > target ? target : value;
            progressText.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", shown, target);
        }

        if (progressBar != null)
        {
            // A target of zero or less counts as a full bar, which also avoids dividing by zero. A
            // value of 30 against 120 fills 0.25.
            progressBar.FillAmount = target.Value <= 0 ? 1f : (float)Math.Clamp(value.Value / target.Value, 0d, 1d);
        }

        if (medalRewardText != null)
        {
            // A step of a chain pays its extra reward rather than medals; the row shows what it pays.
            var extra = mission.reward == 0 ? mission.extraReward : null;
            // The extra reward is looked at only when the medal reward is 0. With neither, the row
            // reads "+0" in gold.
            medalRewardText.Value = string.Format(CultureInfo.InvariantCulture, "+{0}", extra != null ? extra.count : mission.reward);
            medalRewardText.Color = extra != null ? gemColor : HomeArt.Gold;
        }

        var claimable = mission.Claimable;
        check?.SetActive(mission.Claimed);
        claimButton?.SetActive(claimable);
        // The guide button needs a mission that is neither claimable nor claimed and that has a
        // guide event to raise; otherwise the spot is left to the claim button or the check mark.
        guideButton?.SetActive(!claimable && !mission.Claimed && mission.guideEvent != null);
        lockIcon?.SetActive(!mission.SeasonPassMissionUnlocked);
        if (frame != null)
        {
            frame.Color = claimable ? doneFrame : undoneFrame;
        }
    }

    /// <summary>The claim button: claims a claimable mission, sends the medals flying and shows the claimed state.</summary>
    public virtual void Collect()
    {
        // Claimable is read again at the click, so a press on a row whose mission can no longer be
        // claimed does nothing.
        if (Mission is not { Claimable: true } mission)
        {
            return;
        }

        mission.Claim();
        flyCoinEvent?.Raise();
        claimButton?.SetActive(false);
        // Runs after Claim so that the check mark, buttons and frame colour come from the
        // mission's new state.
        Refresh();
    }

    public virtual void Guide()
    {
        // Listeners go first, so in a mission tab the popup is told to close before the guide
        // event leads the player elsewhere.
        OnClickGuide?.Invoke();
        Mission?.guideEvent?.Raise();
    }

    /// <summary>A row template drawn by code, <paramref name="width"/> wide.</summary>
    public static GameObject CreateTemplate<T>(float width, string name = "MissionItem")
        where T : MissionItem, new()
    {
        var root = GameObject.CreateTemplate(name);
        root.AddComponent<RectTransform>().SizeDelta = new Vector2(width, Height);
        // The component is added as T and Build is virtual, so a subclass such as AchievementItem
        // draws its own look here.
        var item = root.AddComponent<T>();
        var real = UiFactory.CreateRect(root.Transform, "Real", new Vector2(width, Height));
        item.Build(real.Transform, width);
        return root;
    }

    /// <summary>
    /// Fills in the fields that Refresh reads. Positions are offsets from the parent's centre: with
    /// a width of 490 the frame is 478 wide and the claim button is centred at x 177.
    /// </summary>
    protected virtual void Build(Transform parent, float width)
    {
        frame = HomeArt.Panelled(parent, "Frame", new Vector2(width - 12f, Height - 12f), Vector2.Zero, undoneFrame, 20f);
        label = UiFactory.CreateText(frame.Transform, "Label", string.Empty, 22f, TextAnchor.MiddleLeft, new Vector2(width - 190f, 40f), new Vector2(-70f, 22f));
        label.Bold = true;
        var group = UiFactory.CreateRect(frame.Transform, "Progress", new Vector2(width - 190f, 26f), new Vector2(-70f, -22f));
        progressGroup = group.GameObject;
        HomeArt.Panelled(group.Transform, "Back", new Vector2(width - 190f, 22f), Vector2.Zero, new Color(0.08f, 0.1f, 0.18f), 11f);
        progressBar = HomeArt.Panelled(group.Transform, "Fill", new Vector2(width - 194f, 18f), Vector2.Zero, HomeArt.Green, 9f);
        // FillAmount, which Refresh sets, takes effect on an image of the filled type.
        progressBar.Type = ImageType.Filled;
        progressText = HomeArt.Caption(group.Transform, "Text", string.Empty, 16f, new Vector2(width - 190f, 22f), Vector2.Zero);
        var medal = HomeArt.Panelled(frame.Transform, "Medal", new Vector2(58f, 30f), new Vector2((width / 2f) - 150f, 0f), new Color(0.08f, 0.1f, 0.18f, 0.8f), 15f);
        medalRewardText = HomeArt.Caption(medal.Transform, "Value", string.Empty, 18f, new Vector2(58f, 30f), Vector2.Zero, HomeArt.Gold);
        var claim = HomeArt.Pill(frame.Transform, "Claim", "CLAIM", new Vector2(104f, 50f), new Vector2((width / 2f) - 68f, 0f), HomeArt.Play);
        // Collect is virtual, so an override in a subclass is what the button calls.
        claim.OnClick.AddListener(Collect);
        claimButton = claim.GameObject;
        var guide = HomeArt.Pill(frame.Transform, "Guide", "GO", new Vector2(104f, 50f), new Vector2((width / 2f) - 68f, 0f), HomeArt.Green);
        guide.OnClick.AddListener(Guide);
        guideButton = guide.GameObject;
        // Shares its size and place with the claim and guide buttons, as Refresh picks between
        // them by the mission's state.
        check = HomeArt.Caption(frame.Transform, "Check", "DONE", 22f, new Vector2(104f, 50f), new Vector2((width / 2f) - 68f, 0f), HomeArt.Green).GameObject;
    }
}
