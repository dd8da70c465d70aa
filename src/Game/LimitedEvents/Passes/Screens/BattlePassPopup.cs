using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Framework.Events.Changes;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Passes.Champion;
using Tarnwick.LimitedEvents.Passes.Season;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.LimitedEvents.Passes.Screens;

/// <summary>
/// The champion pass screen: a title row, one row per level and a bonus row for extra levels in a
/// recycled list that opens at the next level to reach, a preview of the next milestone's premium
/// reward, and a level bought for gems. Purchases of this UTC month are re-applied when it is set up.
/// </summary>
public class BattlePassPopup : BasePopup, IRecyclingListSource
{
    public const float RowHeight = 336f;
    public const float ExtraContent = 300f;
    public const float PreviewDip = 100f;
    public const float PreviewSeconds = 0.2f;

    public ChampionSeasonPass? championSeasonPass;
    public ScrollRect? scrollRect;
    public RecyclingList? list;
    public BooleanEvent? toggleHeaderEvent;
    public Text? title;
    public Image? headerBG;
    public ShortDoubleVariable? currency;
    public StringEvent? showNotificationPopup;
    public ProductData? productFirstHalf;
    public ProductData? productLastHalf;
    public ProductData? productFull;
    public GameObject? specialReward;
    public Text? text;
    public Image? icon;

    private readonly List<SeasonPassLevelItem> _levels = [];
    private int _lastScrollLevel = -1;
    private bool _isShown;
    private bool _initialized;
    private float _originalY;

    public int LastScrollLevel => _lastScrollLevel;

    /// <summary>The level the preview shows now, 0 before any.</summary>
    public int PreviewLevel { get; private set; }

    public IReadOnlyList<SeasonPassLevelItem> Levels => _levels;

    private ChampionSeasonPassData? Data => championSeasonPass?.SeasonPassData;

    private int LevelCount => Data?.levelDatas.Length ?? 0;

    /// <summary>The next milestone at or after <paramref name="x"/>: a multiple of 5, 36 in place of 35, at most the level count.</summary>
    public static int ShowRewardLevel(int x, int levelCount)
    {
        var level = x % 5 == 0 ? x : x + (5 - (((x % 5) + 5) % 5));
        if (level == ChampionSeasonPass.FirstHalfLevels)
        {
            level = ChampionSeasonPass.FirstHalfLevels + 1;
        }

        return Math.Min(level, levelCount);
    }

    /// <summary>Where the list opens: the row before the next level to reach, or the last level when all are full.</summary>
    public static float OpeningScroll(ChampionSeasonPassData data)
    {
        for (var i = 0; i < data.levelDatas.Length; i++)
        {
            if (data.levelDatas[i].AlmostAchieve || i == data.levelDatas.Length - 1)
            {
                return i == 0 ? 0f : (i - 1) * RowHeight;
            }
        }

        return 0f;
    }

    public override void Setup()
    {
        base.Setup();
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        if (list != null)
        {
            list.DataSource = this;
            list.CellsBuilt.AddListener(DoScroll);
        }

        CheckPurchase();
        _originalY = specialReward?.GetComponent<RectTransform>()?.AnchoredPosition.Y ?? 0f;
        if (title != null && Data?.champion is { } champion)
        {
            title.UpperCase = true;
            title.SetTemplate("{hero} PASS", ("hero", champion.title));
        }

        if (headerBG != null && Data?.headerSeason is { } header)
        {
            headerBG.Sprite = header;
        }
    }

    /// <summary>Re-applies the pass products bought since the first day of this UTC month (by their UTC purchase time).</summary>
    public void CheckPurchase()
    {
        if (championSeasonPass is not { } pass)
        {
            return;
        }

        var t = Tarnwick.Framework.Utils.TimeUtils.SecondsUtcWithFirstDayOfCurrentMonth;
        if (productFirstHalf != null && productFirstHalf.LastTimePurchaseUtc > t && pass.NoneUnlocked)
        {
            pass.UnlockLevel(ChampionSeasonPass.FirstHalfLevels, 0);
        }

        if (productLastHalf != null && productLastHalf.LastTimePurchaseUtc > t && pass.PartiallyUnlocked)
        {
            pass.UnlockLevel(ChampionSeasonPass.FullLevels, ChampionSeasonPass.SecondHalfMedals);
        }

        if (productFull != null && productFull.LastTimePurchaseUtc > t && !pass.FullyUnlocked)
        {
            pass.UnlockLevel(ChampionSeasonPass.FullLevels, ChampionSeasonPass.SecondHalfMedals);
        }
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        Setup();
        toggleHeaderEvent?.Raise(false);
        _isShown = false;
        _lastScrollLevel = -1;
        PreviewLevel = 0;

        // A preview with no milestone yet stays out of sight until the rows give it one.
        if (icon is { Sprite: null })
        {
            specialReward?.SetActive(false);
        }
    }

    public override void AfterShown()
    {
        base.AfterShown();
        if (scrollRect?.Content is { } content)
        {
            content.SizeDelta = content.SizeDelta with { Y = content.SizeDelta.Y + ExtraContent };
        }

        Refresh();
        _isShown = true;

        // The rows built before the pass was set up could not fill the preview: it shows the first milestone from the top row.
        if (PreviewLevel == 0)
        {
            ShowSpecialReward(ShowRewardLevel(Math.Max(_lastScrollLevel, 1), LevelCount));
        }
        if (scrollRect != null)
        {
            scrollRect.MovementType = MovementType.Clamped;
            scrollRect.Inertia = true;
        }
    }

    public override void BeforeDismiss()
    {
        base.BeforeDismiss();
        toggleHeaderEvent?.Raise(true);
    }

    public override void Close() => CloseAnim(false);

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void DoEnable()
    {
        base.DoEnable();
        list?.ReloadData();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        ChangeFollowing.Follow(Refresh, championSeasonPass);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        ChangeFollowing.Unfollow(Refresh, championSeasonPass);
    }

    public override void Tick()
    {
        base.Tick();
        DetectItemInScrollView();
    }

    public void Refresh()
    {
        foreach (var level in _levels)
        {
            level.Refresh();
        }
    }

    public int GetItemCount() => LevelCount + 2;

    public void SetCell(GameObject cell, int index)
    {
        if (cell.GetComponent<SeasonPassLevelItem>() is not { } item || Data is not { levelDatas.Length: > 0 } data)
        {
            return;
        }

        if (!_levels.Contains(item))
        {
            _levels.Add(item);
            item.unlockLevel = UnlockLevel;
        }

        if (index == 0)
        {
            item.Setup(data.levelDatas[0], SeasonPassLevelItem.TitleRow);
        }
        else if (index == LevelCount + 1)
        {
            item.Setup(data.levelDatas[0], SeasonPassLevelItem.BonusRow);
        }
        else
        {
            item.Setup(data.levelDatas[index - 1], SeasonPassLevelItem.LevelRow);
        }

        MovePreview(index);
    }

    /// <summary>While the list scrolls, the preview follows the row at the top.</summary>
    public void DetectItemInScrollView()
    {
        if (scrollRect?.Content is { } content && content.AnchoredPosition.Y > 0)
        {
            MovePreview((int)MathF.Floor(content.AnchoredPosition.Y / RowHeight));
        }
    }

    /// <summary>Buys one level for <see cref="ChampionSeasonPass.costUnlockLevel"/> gems.</summary>
    public void UnlockLevel()
    {
        if (championSeasonPass is not { } pass || currency == null)
        {
            return;
        }

        if (currency.Value < pass.costUnlockLevel)
        {
            showNotificationPopup?.Raise("Not enough gem!");
            return;
        }

        currency.action = "unlock_level_season_pass";
        currency.itemType = "reward";
        currency.Value -= pass.costUnlockLevel;
        pass.UnlockCurrentLevel();
    }

    /// <summary>The list's opening position, once it has built its cells; drags are clamped again once the screen is up.</summary>
    public void DoScroll()
    {
        if (scrollRect?.Content is not { } content || Data is not { } data)
        {
            return;
        }

        scrollRect.Inertia = false;
        scrollRect.MovementType = MovementType.Unrestricted;
        content.AnchoredPosition = content.AnchoredPosition with { Y = OpeningScroll(data) };
        if (_isShown)
        {
            scrollRect.MovementType = MovementType.Clamped;
            scrollRect.Inertia = true;
        }
    }

    private void MovePreview(int index)
    {
        var old = _lastScrollLevel;
        _lastScrollLevel = index == old + 1 ? index : index + 4;
        var next = ShowRewardLevel(_lastScrollLevel, LevelCount);
        if (ShowRewardLevel(old, LevelCount) != next && next > 0)
        {
            ShowSpecialReward(next);
        }
    }

    /// <summary>The preview dips out of sight, takes the new milestone and comes back; the content is what the last request asked for.</summary>
    private void ShowSpecialReward(int level)
    {
        if (Data == null || level < 1 || level > LevelCount)
        {
            return;
        }

        // A preview showing nothing yet takes its milestone at once: there is no earlier one to dip out of, and it would stay blank for the tween.
        var first = icon is { Sprite: null };
        PreviewLevel = level;
        if (first || specialReward?.GetComponent<RectTransform>() is not { } rect)
        {
            SetupSpecialReward(level);
            return;
        }

        Tweens.Kill(rect);
        var x = rect.AnchoredPosition.X;
        Tweens.To(rect, static r => r.AnchoredPosition, static (r, v) => r.AnchoredPosition = v, new Vector2(x, _originalY - PreviewDip), PreviewSeconds)
            .SetEase(Ease.OutSine)
            .OnComplete(() =>
            {
                SetupSpecialReward(PreviewLevel);
                Tweens.To(rect, static r => r.AnchoredPosition, static (r, v) => r.AnchoredPosition = v, new Vector2(x, _originalY), PreviewSeconds).SetEase(Ease.OutSine);
            });
    }

    private void SetupSpecialReward(int level)
    {
        if (Data is not { } data || level < 1 || level > data.levelDatas.Length)
        {
            return;
        }

        var entry = PassRewardLook.First(data.levelDatas[level - 1].PremiumReward);
        var (picture, _) = PassRewardLook.For(entry, data);
        picture.ShowOn(icon);

        if (text != null)
        {
            var counted = entry != null && entry.count.Value > 1;
            var (line, name, value) = PreviewLine(entry, data);
            text.SetTemplate(
                counted ? line.Replace("Level {level}: ", "Level {level}: x{count} ", StringComparison.Ordinal) : line,
                ("level", level.ToString(CultureInfo.InvariantCulture)),
                ("count", counted ? entry!.count.ToString("0.#") : string.Empty),
                (name, value));
        }

        specialReward?.SetActive(true);
    }

    /// <summary>The preview's line for a reward: its template (each a text of the game's) and the name it takes.</summary>
    public static (string Line, string Name, string Value) PreviewLine(Tarnwick.Heroes.Rewards.RewardWeight? entry, ChampionSeasonPassData data)
    {
        var hero = data.champion?.title ?? "Hero";
        return entry?.type switch
        {
            Tarnwick.Heroes.Rewards.RewardType.Diamond => ("Level {level}: {reward}", "reward", "diamonds"),
            Tarnwick.Heroes.Rewards.RewardType.Class => ("Level {level}: {reward}", "reward", hero),
            Tarnwick.Heroes.Rewards.RewardType.EliteClass => ("Level {level}: {hero} elite", "hero", hero),
            Tarnwick.Heroes.Rewards.RewardType.MasterClass => ("Level {level}: {hero} master", "hero", hero),
            Tarnwick.Heroes.Rewards.RewardType.ClassPiece => ("Level {level}: Piece {hero}", "hero", (entry.data as Tarnwick.Heroes.Classes.Class)?.title ?? hero),
            null => ("Level {level}: {reward}", "reward", string.Empty),
            _ => ("Level {level}: {reward}", "reward", Tarnwick.Heroes.Rewards.RewardConfig.GetName(entry.type)),
        };
    }
}
