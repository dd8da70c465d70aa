using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.Chapters;

/// <summary>
/// One difficulty of a card: its label, its prize (icon and count) until won, the lock while it is
/// closed, and the won and claimed marks once won. Only an open difficulty can be pressed.
/// </summary>
public class DifficultyModeButton : Component
{
    /// <summary>The prize pictures, shared by every button of the list.</summary>
    public DifficultyPrizeIcons? icons;
    public Image? iconReward;
    public Image? maskReward;
    public Button? button;
    public Text? modeText;
    public Text? modeReward;
    public GameObject? modeLock;
    public GameObject? rewardClaim;
    public GameObject? modeWin;

    /// <summary>A challenge difficulty: the prize picture and count follow the kind of its main prize.</summary>
    public void Setup(IChapterPrize? rewardWeight, bool isUnlock, bool isWon)
    {
        if (rewardWeight != null && DifficultyPrizeIcons.ScaleOf((RewardType)rewardWeight.RewardKind) is { } scale)
        {
            var kind = (RewardType)rewardWeight.RewardKind;
            var count = rewardWeight.Count;
            ShowPrize(icons?.For(kind), scale, kind == RewardType.Diamond ? count.ToString("0.##") : "x" + count);
        }

        ShowState(isUnlock, isWon);
    }

    /// <summary>A spin difficulty: its prize is always gems, shown as a whole number.</summary>
    public void Setup(int gemReward, bool isUnlock, bool isWon)
    {
        ShowPrize(icons?.Gem, DifficultyPrizeIcons.GemScale, gemReward.ToString(CultureInfo.InvariantCulture));
        ShowState(isUnlock, isWon);
    }

    private void ShowState(bool isUnlock, bool isWon)
    {
        modeReward?.GameObject.SetActive(!isWon);
        modeLock?.SetActive(!isUnlock);
        modeWin?.SetActive(isWon);
        rewardClaim?.SetActive(isWon);
        modeText?.GameObject.SetActive(isUnlock && !isWon);
        if (button != null)
        {
            button.Interactable = isUnlock;
        }
    }

    private void ShowPrize(PrizePicture? picture, float scale, string count)
    {
        Picture(iconReward, picture, scale);
        Picture(maskReward, picture, scale);
        if (modeReward != null)
        {
            modeReward.Value = count;
        }
    }

    private static void Picture(Image? image, PrizePicture? picture, float scale)
    {
        if (image == null)
        {
            return;
        }

        // The catalogue's picture, looked up in the world's picture book when it next shows.
        image.Sprite = null;
        image.PictureId = picture?.Id;

        // Scaled only from the picture's own size, so setting a recycled card up again never compounds it.
        if (picture is { } shown)
        {
            image.Rect.AnchorMax = image.Rect.AnchorMin;
            image.Rect.SizeDelta = shown.Size * scale;
        }
    }
}
