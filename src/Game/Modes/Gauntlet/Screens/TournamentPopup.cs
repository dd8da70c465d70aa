/*
 * Shows the gauntlet's saved state and turns taps into claims, fights and further popups. Setup
 * builds the widgets once, BeforeShow and OnSignedIn fill them through Refresh, and Tick rewrites
 * the two countdowns. The widget fields stay null until BuildLook has run, so the filling code
 * checks them before writing. The rules for claims live in TournamentData; this class asks it and
 * redraws from the answer.
 */
using Tarnwick.Framework.UI.Pictures;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Modes.Common;
using Tarnwick.Online;
using Tarnwick.Online.SeasonBoards;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Modes.Gauntlet.Screens;

/// <summary>
/// The gauntlet screen: the current boss and its HP, the fights left, the three daily fight rewards,
/// the rank, the season and day timers, the boss chain, and FIGHT. After it shows it fetches the
/// board behind an overlay; a fetch that finishes after the screen closed changes nothing here.
/// </summary>
public partial class TournamentPopup : SeasonModePopup
{
    private const string IdleAnimation = "idle";

    public TournamentData? tournamentData;
    public BossGauntletLeaderBoard? bossGauntletLeaderBoard;

    /// <summary>A player still under the default name chooses one before a fight.</summary>
    public NameGate nameGate = new();

    private UISkeletonPicture? _bossPicture;
    private Text? _bossName;
    private Text? _hp;
    private Image? _hpFill;
    private Text? _chances;
    private Text? _rank;
    private Text? _seasonTime;
    private Text? _dayTime;
    private Button? _fight;
    /// <summary>
    /// Indexed by daily fight, 0 to 2, the same number that IsClaimed, CanClaim and Claim take.
    /// </summary>
    private readonly Text?[] _rewardTexts = new Text?[3];
    private readonly Button?[] _claims = new Button?[3];
    private Transform? _chain;

    public string HpText => _hp?.Value ?? string.Empty;

    /// <summary>The portrait of the current level's boss.</summary>
    public UISkeletonPicture? BossPicture => _bossPicture;

    /// <summary>
    /// Also false while the button has not been built, so false alone does not mean a fight can
    /// start.
    /// </summary>
    public bool FightGray => _fight is { Interactable: false };

    /// <summary>Which of the three claim buttons show.</summary>
    public bool[] ClaimShown => [.. _claims.Select(c => c is { GameObject.ActiveSelf: true })];

    protected override SeasonBoardFetcher? Board => bossGauntletLeaderBoard;

    public override void Setup()
    {
        // BuildLook assigns _fight, so a second Setup finds it set and does not build a second
        // window.
        if (_fight == null && animatedGroup != null)
        {
            BuildLook(animatedGroup);
            AddOfflineLine(animatedGroup, new Vector2(0f, -412f));
        }
    }

    public override void BeforeShow(object? data)
    {
        // Must come before Refresh, so that fights added by a grown VIP bonus are already in the
        // count and in the state of FIGHT. A bonus that went from 1 to 3 adds 2 here.
        tournamentData?.CheckVipBonus();
        Refresh();
    }

    public override void Tick()
    {
        if (tournamentData == null)
        {
            return;
        }

        if (_seasonTime != null)
        {
            // The remaining time goes negative once the reset has passed, and the clamp holds the
            // display at zero.
            _seasonTime.SetTemplate("Season ends in {time}", ("time", TimeUtils.FormatTimeSpan(Math.Max(0, tournamentData.RemainTimeEvent))));
        }

        if (_dayTime != null)
        {
            // Seconds left of the UTC day, plus 30. At 23:59:50 that is 10 + 30 = 40, and at
            // midnight it jumps to 86,430, so the countdown stays above 30.
            var toMidnight = 86_400 - (TimeUtils.CurrentSecondsUtc % 86_400) + 30;
            _dayTime.SetTemplate("New fights in {time}", ("time", TimeUtils.FormatTimeSpan(toMidnight)));
        }
    }

    public void Refresh()
    {
        if (tournamentData == null)
        {
            return;
        }

        // Null only when the chain has no levels; the fallbacks below then give number 1, an empty
        // title and zero HP.
        var level = tournamentData.CurrentLevel;
        ShowBoss(level?.bossLook);
        if (_bossName != null)
        {
            _bossName.SetTemplate("{index}. {boss}", ("index", ((level?.Index ?? 0) + 1).ToString(CultureInfo.InvariantCulture)), ("boss", level?.title ?? string.Empty));
        }

        var full = level?.MaxBossHp ?? 0f;
        var left = level?.CurrentBossHp ?? 0f;
        if (_hp != null)
        {
            _hp.Value = BossHpText.Of(left, full);
        }

        if (_hpFill != null)
        {
            // MaxBossHp is 0 when the level has no boss stat configured, so the test avoids
            // dividing by zero. The clamp covers a saved HP above the current maximum: 1200 of
            // 1000 fills the bar to 1, not 1.2.
            _hpFill.FillAmount = full > 0f ? Math.Clamp(left / full, 0f, 1f) : 0f;
        }

        if (_chances != null)
        {
            _chances.SetTemplate("Fights left today: {count}", ("count", tournamentData.ChancesToDay.ToString(CultureInfo.InvariantCulture)));
        }

        if (_fight != null)
        {
            // OnClickedFight tests the same two conditions for itself; change them together, or
            // the button's look and its effect will disagree.
            ModeArt.SetGray(_fight, tournamentData.ChancesToDay <= 0 || !SeasonPlayable, ModeArt.Fight);
        }

        RefreshRankUI();
        SetRewardItems();
    }

    public void RefreshRankUI()
    {
        // With no matching rank the caption keeps its last text and colour.
        if (_rank == null || tournamentData?.CurrentRank is not { } rank)
        {
            return;
        }

        _rank.SetTemplate("Rank: {rank}", ("rank", rank.rankText));
        _rank.Color = rank.rankColor;
    }

    public void SetRewardItems()
    {
        if (tournamentData == null)
        {
            return;
        }

        for (var i = 0; i < 3; i++)
        {
            var claimed = tournamentData.IsClaimed(i);
            // A missing or empty entry shows as "-" with x0. Only the first reward of an entry is
            // named, even if it holds more.
            var entry = i < tournamentData.rewardsByTime.Length ? tournamentData.rewardsByTime[i]?.rewards.FirstOrDefault() : null;
            if (_rewardTexts[i] != null)
            {
                _rewardTexts[i]!.SetTemplate(claimed ? "{fight}\n{reward} x{count}\nCLAIMED" : "{fight}\n{reward} x{count}", ("fight", FightHeader(i)), ("reward", entry?.type.ToString() ?? "-"), ("count", (entry?.count.AsInt ?? 0).ToString(CultureInfo.InvariantCulture)));
            }

            // With a daily maximum of 3 and 1 fight left, 3 - 1 = 2, so buttons 0 and 1 show
            // unless already claimed, and button 2 stays hidden.
            _claims[i]?.GameObject.SetActive(tournamentData.CanClaim(i));
        }
    }

    public void OnClaim(int fight)
    {
        // Claim marks the reward, grants it and raises the reward popup before it returns true. A
        // refused claim changes nothing, so there is nothing to redraw.
        if (tournamentData?.Claim(fight) == true)
        {
            SetRewardItems();
        }
    }

    /// <summary>FIGHT: with a fight left that can count, the run is to be a gauntlet fight and the hero pick opens over this screen; a player still under the default name gets the free rename instead.</summary>
    public void OnClickedFight()
    {
        // The name gate is asked last because || stops at the first true: a player with no fights
        // left or no playable season is turned away before the gate is reached.
        if (tournamentData is not { ChancesToDay: > 0 } || !SeasonPlayable || nameGate.Stops())
        {
            return;
        }

        PickHero(GameMode.Tournament);
    }

    public void OnClickedRank() => Controller?.Show<RankingPopup>();

    public void OnClickedReward() => Controller?.Show<RankingRewardPopup>();

    protected override void OnSignedIn(int showing)
    {
        Waiting = false;
        SetLoading(false);
        if (tournamentData is { IsRankUp: true })
        {
            // Lowered before the popup opens, so one promotion is announced once. Setting
            // CurrentRankPosition works the flag out afresh.
            tournamentData.IsRankUp = false;
            Controller?.Show<RankUpPopup>();
        }

        RefreshRankUI();
        Refresh();
    }

    private void ShowBoss(Stalwen.Engine.Animation.Skeletons.SkeletonData? look)
    {
        if (_bossPicture == null)
        {
            return;
        }

        _bossPicture.ShowLook(look, IdleAnimation);
    }

    private static string FightHeader(int i) => i switch { 0 => "1st Fight", 1 => "2nd Fight", _ => "3rd Fight" };

    private void BuildLook(Transform root)
    {
        var sheet = ModeArt.Window(root, "BOSS GAUNTLET", new Vector2(500f, 880f));
        _rank = ModeArt.Caption(sheet, "Rank", string.Empty, 24f, new Vector2(440f, 36f), new Vector2(0f, 360f));
        _seasonTime = ModeArt.Caption(sheet, "SeasonTime", string.Empty, 18f, new Vector2(440f, 26f), new Vector2(0f, 326f), ModeArt.Soft);
        var portrait = ModeArt.Box(sheet, "BossPicture", new Vector2(200f, 170f), new Vector2(0f, 210f), ModeArt.Row, 24f);
        _bossPicture = UISkeletonPicture.CreatePortrait(portrait.Transform, "Boss", new Vector2(160f, 144f), Vector2.Zero);
        _bossName = ModeArt.Caption(sheet, "BossName", string.Empty, 26f, new Vector2(440f, 36f), new Vector2(0f, 105f));
        ModeArt.Box(sheet, "HpBack", new Vector2(400f, 30f), new Vector2(0f, 64f), ModeArt.HpBack, 15f);
        // Same size and place as HpBack and created after it, so the emptied part of the bar
        // uncovers the back.
        _hpFill = ModeArt.Box(sheet, "HpFill", new Vector2(400f, 30f), new Vector2(0f, 64f), ModeArt.Hp, 15f);
        // The filled type, with the horizontal method below, is what lets the FillAmount set in
        // Refresh shorten the bar.
        _hpFill.Type = ImageType.Filled;
        _hpFill.FillMethod = FillMethod.Horizontal;
        _hp = ModeArt.Caption(sheet, "Hp", string.Empty, 20f, new Vector2(400f, 30f), new Vector2(0f, 64f));
        _chances = ModeArt.Caption(sheet, "Chances", string.Empty, 22f, new Vector2(440f, 30f), new Vector2(0f, 22f));
        _dayTime = ModeArt.Caption(sheet, "DayTime", string.Empty, 18f, new Vector2(440f, 26f), new Vector2(0f, -8f), ModeArt.Soft);
        for (var i = 0; i < 3; i++)
        {
            // Each button needs its own copy, since the lambda captures the variable and not its
            // value. Capturing i would make all three call OnClaim(3) after the loop, which
            // IsClaimed reports as claimed, so Claim would refuse it.
            var fight = i;
            // Gives -150, 0 and 150; boxes 140 wide leave a gap of 10.
            var x = (i - 1) * 150f;
            ModeArt.Box(sheet, "Reward" + i, new Vector2(140f, 120f), new Vector2(x, -90f), ModeArt.Row, 14f);
            _rewardTexts[i] = ModeArt.Caption(sheet, "RewardText" + i, string.Empty, 17f, new Vector2(130f, 100f), new Vector2(x, -80f));
            _claims[i] = ModeArt.Pill(sheet, "Claim" + i, "CLAIM", new Vector2(110f, 40f), new Vector2(x, -160f), ModeArt.Claim, () => OnClaim(fight));
        }

        _chain = ModeArt.Box(sheet, "Chain", new Vector2(440f, 130f), new Vector2(0f, -255f), ModeArt.Row, 14f).Transform;
        // Runs only during the build, so tournamentData and its levels must be set before Setup or
        // the chain stays empty.
        BuildChain(_chain);
        ModeArt.Pill(sheet, "Ranking", "BOARD", new Vector2(150f, 52f), new Vector2(-163f, -360f), ModeArt.Band, OnClickedRank);
        ModeArt.Pill(sheet, "Rewards", "RANKS", new Vector2(150f, 52f), new Vector2(163f, -360f), ModeArt.Band, OnClickedReward);
        _fight = ModeArt.Pill(sheet, "Fight", "FIGHT", new Vector2(150f, 64f), new Vector2(0f, -360f), ModeArt.Fight, OnClickedFight);
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(215f, 430f), ModeArt.Gray, Close);
    }

    /// <summary>The chain of bosses with their fight rewards.</summary>
    private void BuildChain(Transform chain)
    {
        var levels = tournamentData?.levels ?? [];
        for (var i = 0; i < levels.Length; i++)
        {
            var level = levels[i];
            // Lines step down by 24 from 50, so the fifth sits at -46. A sixth at -70 would pass
            // the lower edge of the 130-high box, which lies at -65.
            var line = ModeArt.Caption(chain, "Boss" + i, string.Empty, 16f, new Vector2(420f, 22f), new Vector2(0f, 50f - (i * 24f)), ModeArt.Soft);

            // One line a boss: a longer language shrinks the line rather than wrapping it into the next.
            line.HorizontalOverflow = Stalwen.Engine.UI.Typography.HorizontalWrapMode.Overflow;
            // The trailing spaces separate the title from the rewards and are left out when there
            // are none. A null winReward makes the comparison false, so it takes the short
            // template too.
            RewardLine.Show(line, level.winReward?.rewards.Length > 0 ? "{index}. {boss}   " : "{index}. {boss}", level.winReward?.rewards, values: [("index", (i + 1).ToString(CultureInfo.InvariantCulture)), ("boss", level.title)]);
        }
    }
}
