using Tarnwick.Modes.Common;
using Tarnwick.Online;
using Tarnwick.Online.SeasonBoards;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Modes.WorldBossMode.Screens;

/// <summary>
/// The world-boss screen: the day's skills, the damage checkpoints, the season's damage, rank and
/// titan blood, the entries to the ranking, rank rewards and exchange, and FIGHT. After it shows it
/// fetches the board behind the loading overlay; an answer that comes after the screen closed (or
/// was shown again) changes nothing here, and a failed fetch closes it with a message.
/// </summary>
public partial class WorldBossModePopup : SeasonModePopup
{
    public const string NoRankYet = "Play to open rank for first time";

    public WorldBossLeaderBoard? leaderBoard;
    public WorldBossEvent? eventData;

    /// <summary>Flies a coin from a checkpoint when it is claimed.</summary>
    public FlyCoinEvent? flyCoinEvent;

    /// <summary>The checkpoints' bubble, spawned from the pools when one is tapped.</summary>
    public GameObject? checkPointInfo;

    /// <summary>The boss's picture on the screen.</summary>
    public Stalwen.Engine.Assets.IAsset? bossPicture;

    private bool _showedButtons;

    public bool ButtonsShown => _showedButtons;

    public IReadOnlyList<WorldBossCheckPointButton> CheckPointButtons => _checkPoints;

    protected override SeasonBoardFetcher? Board => leaderBoard;

    public override void Setup()
    {
        if (_fight == null && animatedGroup != null)
        {
            BuildLook(animatedGroup);
            AddOfflineLine(animatedGroup, new Vector2(0f, -365f));
        }
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var button in _checkPoints)
        {
            button.OnClicked += OnClickCheckPoint;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        foreach (var button in _checkPoints)
        {
            button.OnClicked -= OnClickCheckPoint;
        }
    }

    public override void BeforeShow(object? data)
    {
        _showedButtons = false;
        _buttons?.SetActive(false);
        eventData?.Setup();
        RefreshFight();
        RefreshSkills();
        RefreshCheckPoints();
    }

    public override void Tick()
    {
        if (eventData != null && _season != null)
        {
            _season.SetTemplate("Season ends in {time}", ("time", TimeUtils.FormatTimeSpan(Math.Max(0, eventData.RemainTimeEvent))));
        }
    }

    protected override void OnSignedIn(int showing)
    {
        Waiting = false;
        if (eventData is { TotalDamage: <= 0 })
        {
            eventData.CurrentRank = 0;
        }

        RefreshCheckPoints();
        RefreshFight();
        SetLoading(false);
        ShowButtons();
    }

    /// <summary>The buttons slide in once per showing; the intro's skip shows them at once.</summary>
    public void ShowButtons()
    {
        if (_showedButtons)
        {
            return;
        }

        _showedButtons = true;
        _buttons?.SetActive(true);
    }

    public void SkipAnimation() => ShowButtons();

    /// <summary>Each checkpoint: its threshold, claimable once reached and not claimed, claimed once claimed.</summary>
    public void SetupCheckPoints() => RefreshCheckPoints();

    /// <summary>A checkpoint reached and not claimed pays its titan blood and flies a coin from it; any other tap changes nothing.</summary>
    public void OnClickCheckPoint(int index)
    {
        if (eventData?.ClaimCheckPoint(index) != true)
        {
            return;
        }

        RefreshCheckPoints();
        RefreshFight();
        if (index >= 0 && index < _checkPoints.Count && _checkPoints[index].GameObject.GetComponent<RectTransform>() is { } rect)
        {
            flyCoinEvent?.Raise(new Tarnwick.Framework.Events.Payloads.FlyCoinData { Position = rect.WorldRect.Center, Count = 1 });
        }
    }

    /// <summary>FIGHT: with a fight left that can count, the run is to be a world-boss fight and the hero pick opens over this screen.</summary>
    public void ShowSelectClass()
    {
        if (eventData is not { ChancesToDay: > 0 } || !SeasonPlayable)
        {
            return;
        }

        PickHero(GameMode.WorldBoss);
    }

    public void ShowRanking() => ShowSeasonScreen<WorldBossLeaderboardPopup>();

    public void ShowRewards() => ShowSeasonScreen<WorldBossRewardPopup>();

    public void ShowExchange() => Controller?.Show<WorldBossExchangePopup>(true, BasePopupController.ShowAction.DoNothing);

    private void ShowSeasonScreen<T>()
        where T : BasePopup
    {
        if (eventData is not { TotalDamage: > 0 })
        {
            showTooManyRequestEvent?.Raise(NoRankYet);
            return;
        }

        Controller?.Show<T>(true, BasePopupController.ShowAction.DoNothing);
    }

    private void RefreshCheckPoints()
    {
        if (eventData == null)
        {
            return;
        }

        for (var i = 0; i < _checkPoints.Count; i++)
        {
            var button = _checkPoints[i];
            button.Setup(i);
            button.infoElement = checkPointInfo;
            button.pools = pools;
            button.bonus = eventData.checkPointBonus;
            var claimed = eventData.GetCheckPointClaimable(i);
            button.Setup(eventData.CheckPointThreshold(i), !claimed && eventData.TotalDamage >= eventData.CheckPointThreshold(i), claimed);
        }
    }

    private void RefreshFight()
    {
        if (eventData == null)
        {
            return;
        }

        if (_fight != null)
        {
            ModeArt.SetGray(_fight, eventData.ChancesToDay == 0 || !SeasonPlayable, ModeArt.Fight);
        }

        _chances?.SetTemplate("Fights left today: {count}", ("count", eventData.ChancesToDay.ToString(CultureInfo.InvariantCulture)));
        if (eventData.CurrentRank > 0)
        {
            _rank?.SetTemplate("Rank {rank}", ("rank", eventData.CurrentRank.ToString(CultureInfo.InvariantCulture)));
        }
        else
        {
            Set(_rank, "No rank yet");
        }

        _blood?.SetTemplate("Titan blood: {blood}", ("blood", eventData.TitanBlood.ToString("0", CultureInfo.InvariantCulture)));
    }

    private void RefreshSkills()
    {
        if (eventData == null)
        {
            return;
        }

        for (var i = 0; i < _skills.Count; i++)
        {
            var groups = eventData.SlotGroups(i);

            // A rolled duo names itself and its two halves; the halves' passives come with them unnamed.
            if (groups.Count > 0 && groups[^1] is { type: Tarnwick.Skills.Core.SkillType.Combined, combinedSkillGroups: [{ } first, { } second] } duo)
            {
                _skills[i].SetTemplate("{duo}: {first} + {second}", ("duo", duo.Name), ("first", first.Name), ("second", second.Name));
            }
            else if (groups.Count == 2)
            {
                _skills[i].SetTemplate("{first} + {second}", ("first", groups[0].Name), ("second", groups[1].Name));
            }
            else
            {
                Set(_skills[i], groups.Count > 0 ? string.Join(" + ", groups.Select(g => g.Name)) : "-");
            }
        }
    }

}
