using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.HeroPacks.ThreeDay;

/// <summary>
/// One reward entry of a hero pack as a pressable cell: currencies, chests and ad removal by icon,
/// hero pieces by the elite or master look their count reaches, a whole hero by the hero look. A
/// pressed cell says in a bubble what its reward is; a choose-one chest opens its choices.
/// </summary>
public class HeroPackRewardItem : RippleButton
{
    public const float InfoInSeconds = 0.4f;
    public const float InfoHoldSeconds = 1f;
    public const float InfoOutSeconds = 0.3f;
    public const string PiecesTemplate = "{count} {hero} pieces";

    public Image? icon;
    public Image? bg;
    public Text? iconLabel;
    public GameObject? effect;
    public Text? txtCount;
    public ClaimableDataEvent? showChooseItemPopupEvent;
    public Transform? rewardInfo;
    public Text? rewardInfoText;

    private bool _canShowInfo = true;

    public RewardWeight? Data { get; private set; }

    public PackCellIcon Icon { get; private set; }

    public PackCellBack Back { get; private set; }

    public bool CanShowInfo => _canShowInfo;

    /// <summary>Whether a cell can show <paramref name="entry"/>; content is checked with it at load.</summary>
    public static bool Shows(RewardWeight entry) => entry is EventRewardWeight { noelRewardType: not EventRewardType.Normal }
        || entry.type is RewardType.ChestRare or RewardType.ChestGold or RewardType.Diamond or RewardType.Gold
            or RewardType.ClassPiece or RewardType.RemoveAds or RewardType.ChestArtifact or RewardType.Class;

    /// <summary>Shows one entry; returns false, logging it, for a type no cell knows (the cell then shows the count only).</summary>
    public bool SetVisual(RewardWeight entry)
    {
        HideInfo();
        Data = entry;
        _canShowInfo = true;
        ArmouryShow(icon, true);
        ArmouryShow(txtCount, true);
        if (txtCount != null)
        {
            txtCount.Value = entry.count.Value.ToString("0.#", CultureInfo.CurrentCulture);
        }

        effect?.SetActive(false);
        if (entry is EventRewardWeight { noelRewardType: not EventRewardType.Normal })
        {
            if (entry.data is ChooseItemChestData)
            {
                Apply(PackCellIcon.ChooseChest, PackCellBack.Gold);
                ArmouryShow(txtCount, false);
            }

            return true;
        }

        switch (entry.type)
        {
            case RewardType.ChestRare or RewardType.ChestGold:
                Apply(PackCellIcon.ChestGold, PackCellBack.Gray);
                return true;
            case RewardType.Diamond:
                Apply(PackCellIcon.Gem, PackCellBack.Gray);
                return true;
            case RewardType.Gold:
                Apply(PackCellIcon.Gold, PackCellBack.Gray);
                return true;
            case RewardType.ClassPiece:
                Apply(PackCellIcon.None, entry.data is Class hero ? PieceBack(hero, entry.count.Value) : Back);
                ArmouryShow(txtCount, false);
                effect?.SetActive(true);
                return true;
            case RewardType.RemoveAds:
                Apply(PackCellIcon.RemoveAds, PackCellBack.Gold);
                ArmouryShow(txtCount, false);
                return true;
            case RewardType.ChestArtifact:
                Apply(PackCellIcon.ChestArtifact, PackCellBack.Gray);
                return true;
            case RewardType.Class:
                SetClassVisual();
                return true;
            default:
                Tarnlog.LogError("Reward type not found: " + entry.type);
                return false;
        }
    }

    /// <summary>A whole hero: the hero's face over its name; the cell ignores clicks.</summary>
    public void SetClassVisual()
    {
        Apply(PackCellIcon.None, PackCellBack.NormalClass);
        ArmouryShow(icon, true);
        ArmouryShow(txtCount, false);
        effect?.SetActive(true);
        _canShowInfo = false;
    }

    /// <summary>
    /// Explains the entry: a choose-one chest opens its choices; hero pieces say how many of whom;
    /// anything else says in the bubble what it is. A whole hero's cell ignores the tap.
    /// </summary>
    public void OnClick()
    {
        if (!_canShowInfo || Data is not { } entry)
        {
            return;
        }

        if (entry.data is ChooseItemChestData chest)
        {
            showChooseItemPopupEvent?.Raise(chest);
            return;
        }

        if (rewardInfo == null || rewardInfoText == null)
        {
            return;
        }

        if (entry.type == RewardType.ClassPiece && entry.data is Class { title.Length: > 0 } hero)
        {
            rewardInfoText.SetTemplate(PiecesTemplate, ("count", entry.count.Value.ToString("0.#", CultureInfo.InvariantCulture)), ("hero", hero.title));
        }
        else if (Tarnwick.Home.Rewards.RewardInfoText.Plain(entry.type, entry.data) is { Length: > 0 } said)
        {
            rewardInfoText.Value = said;
        }
        else
        {
            return;
        }

        ActiveRewardInfo();
    }

    /// <summary>Pops the bubble up, holds it a second and puts it away; a tap while it shows hides it at once.</summary>
    public void ActiveRewardInfo()
    {
        if (rewardInfo == null)
        {
            return;
        }

        if (rewardInfo.GameObject.ActiveSelf)
        {
            HideInfo();
            return;
        }

        var bubble = rewardInfo;
        bubble.GameObject.SetActive(true);
        bubble.LocalScale = Vector3.Zero;
        bubble.TweenScale(new Vector3(1f, 1f, 0f), InfoInSeconds).SetEase(Ease.OutBounce).SetUnscaled().OnComplete(() =>
            bubble.TweenScale(Vector3.Zero, InfoOutSeconds).SetDelay(InfoHoldSeconds).SetUnscaled().OnComplete(() => bubble.GameObject.SetActive(false)));
    }

    public override void DoDisable()
    {
        base.DoDisable();
        rewardInfo?.KillTweens();
    }

    private static PackCellBack PieceBack(Class hero, double count)
    {
        if (count < 10)
        {
            return PackCellBack.NormalClass;
        }

        if (count <= hero.maxElitePieces)
        {
            return PackCellBack.EliteClass;
        }

        return count <= hero.maxMasterPieces ? PackCellBack.MasterClass : PackCellBack.NormalClass;
    }

    private static void ArmouryShow(Component? component, bool visible) => component?.GameObject.SetActive(visible);

    private void HideInfo()
    {
        if (rewardInfo != null)
        {
            rewardInfo.KillTweens();
            rewardInfo.GameObject.SetActive(false);
        }
    }

    private void Apply(PackCellIcon shown, PackCellBack back)
    {
        Icon = shown;
        Back = back;
        if (bg != null)
        {
            bg.Color = PackCellArt.BackColor(back);
        }

        if (icon != null)
        {
            // The icon's picture from the world's picture book, looked up when it next shows; a hero's
            // cell shows the hero's own picture (its piece for pieces), or the book's where it has none.
            var hero = shown == PackCellIcon.None && (back is PackCellBack.NormalClass or PackCellBack.EliteClass or PackCellBack.MasterClass);
            var kind = Data?.type == RewardType.ClassPiece ? RewardType.ClassPiece : RewardType.Class;
            var own = !hero ? null : kind == RewardType.ClassPiece ? (Data?.data as Class)?.PieceIcon : (Data?.data as Class)?.icon;
            var whole = hero && kind == RewardType.Class && Data?.data is Class { id: { Length: > 0 } heroId } ? RewardPictureIds.HeroFace(heroId) : null;
            var picture = own != null ? null : PackCellArt.PictureId(shown) ?? whole ?? (hero ? RewardPictureIds.Of(kind) : null);
            icon.PictureId = picture;
            icon.Sprite = own;
            icon.Color = picture == null && own == null ? new Color(0f, 0f, 0f, 0f) : Color.White;
        }

        if (iconLabel != null)
        {
            PackCellArt.Show(iconLabel, shown, back, Data?.data as Class);
        }
    }
}
