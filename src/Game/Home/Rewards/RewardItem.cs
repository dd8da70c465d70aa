/*
 * Holds the state and the small drawing helpers that the cell's Set, tap and animation methods
 * share. The scene references may be missing, so the helpers check for null and skip the part that
 * isn't there. A Set overload fills the cell through SetBackground, SetIcon and SetCount and may
 * store what it shows for OnClick. DoDisable later stops the bubble's animation and hides the
 * multiplier overlays.
 */
using Stalwen.Engine.UI.Input;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Widgets;
using Tarnwick.RunScreens.Victory;

namespace Tarnwick.Home.Rewards;

/// <summary>
/// The cell of one reward: a background, an icon, a count and the overlays a reward calls for.
/// It shows a granted reward, a configured reward entry (offers before purchase) or an older reward.
/// </summary>
public partial class RewardItem : BaseMono, IPointerClickHandler, IRewardCell, Tarnwick.Modes.Common.Boards.IRewardView
{
    public const string EquipmentTerm = "Get 1 random equipment";
    public const string PiecesTerm = "Combine to get new Hero";
    public const string MaterialTerm = "Used to upgrade equipment";

    public IAsset? jigsawBG;
    public IAsset? otherBG;
    public IAsset? goldSprite;
    public IAsset? diamondSprite;
    public IAsset? foodSprite;
    public IAsset? energySprite;
    public IAsset? artifactSprite;
    public IAsset? chestRareSprite;
    public IAsset? chestGoldSprite;
    public IAsset? chestHeroSprite;
    public IAsset? chestArtifactSprite;
    public IAsset? pieceSprite;
    public IAsset? materialSprite;
    public IAsset? switchStoneSprite;
    public IAsset? chooseChestFrame;

    public Image? icon;
    public Image? BG;
    public GameObject? artifactCard;
    public GameObject? bestIcon;
    public GameObject? jigsaw;
    public Text? text;
    public GameObject? textNew;
    public Text? textCount;
    public Color colorFullJigsaw = new(1f, 0.85f, 0.2f);
    public Color colorNormalJigsaw = Color.White;
    public Image? replacePiece;
    public Event? showArtifactPopupEvent;
    public ObjectVariable? chosingArtifact;
    public Event? showEquipmentInfo;
    public ObjectVariable? chosingEquipment;
    public GameObject? visual;
    public GameObject? gloryEffect;
    public GameObject? blinkEffect;
    public RectTransform? rewardInfo;
    public Text? rewardInfoText;
    public TextInfoElement? infoElementPrefab;
    public RectTransform? infoPosition;
    public GameObject? shiny;
    public Text? multiplierText;

    /// <summary>
    /// At most one of these two is set: storing a reward clears the entry, and the other way round.
    /// OnClick relies on it to know what the cell shows.
    /// </summary>
    private RewardData? _rewardData;
    private RewardWeight? _entry;
    /// <summary>
    /// True until the first granted reward, entry or CleanUp, and not turned on again after that,
    /// so the spawned bubble belongs to cells that were not filled that way.
    /// </summary>
    private bool _spawnInfo = true;

    /// <summary>
    /// Null for a cell that shows a configured entry; the popup reads it on closing to total the
    /// gold and gems that fly to the header.
    /// </summary>
    public RewardData? RewardData => _rewardData;

    /// <summary>The count text of a value: cut to a whole number, in the short big-number form (1500 → 1.5k).</summary>
    public static string CountText(Tarnwick.Framework.DataType.ShortDouble value) =>
        new Tarnwick.Framework.DataType.ShortDouble(Math.Truncate(value.Value)).ToString(Tarnwick.Framework.DataType.ShortDouble.DefaultFormat, System.Globalization.CultureInfo.InvariantCulture);

    public void SetBestType(bool best) => bestIcon?.SetActive(best);

    public void SetTextCount(string count)
    {
        if (text != null)
        {
            text.Value = count;
        }
    }

    /// <summary>
    /// A complete set, got equal to total, changes colour and grows: 4 of 5 is written 4/5 at size
    /// 40, 5 of 5 at size 50.
    /// </summary>
    public void SetCountJigsaw(int got, int total)
    {
        if (textCount == null)
        {
            return;
        }

        var full = got == total;
        textCount.Value = $"{got}/{total}";
        textCount.Color = full ? colorFullJigsaw : colorNormalJigsaw;
        textCount.FontSize = full ? 50f : 40f;
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _spawnInfo = false;
    }

    public override void DoDisable()
    {
        base.DoDisable();
        // The bubble's sequence is stopped so that its closing callback does not run later on a
        // disabled cell.
        rewardInfo?.Transform.KillTweens(false);
        multiplierText?.GameObject.SetActive(false);
        shiny?.SetActive(false);
    }

    private void SetIcon(IAsset? sprite)
    {
        if (icon != null)
        {
            // A null sprite is assigned too, so the image of an earlier reward does not stay.
            icon.Sprite = sprite;
            icon.GameObject.SetActive(true);
        }
    }

    private void SetBackground(IAsset? sprite)
    {
        if (BG != null)
        {
            BG.Sprite = sprite;
        }
    }

    private void SetCount(string count, bool shown)
    {
        if (text != null)
        {
            text.Value = count;
            text.GameObject.SetActive(shown);
        }
    }
}
