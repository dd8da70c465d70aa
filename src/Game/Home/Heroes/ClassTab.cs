using Tarnwick.Combat.Stats;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Info;
using Tarnwick.Heroes.Stats;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.HeroChoice;
using Tarnwick.Home.Tabs;
using Tarnwick.Home.Widgets;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Home.Heroes;

/// <summary>
/// The heroes tab: a row of every hero and the details of the one shown: its model, rank, level,
/// ultimate (held down, its panel shows in place of the model), passive (with its extra passive
/// skill's panel when it has one) and one widget per stat, and what fits its state: level up and
/// elite pieces for an owned hero; the jigsaw, hint, the way to its offer and a trial run (after the
/// hero's dance) for one not owned. Every refresh rebuilds the stats for that hero.
/// </summary>
public partial class ClassTab : Tab
{
    public HeroStats? heroStats;
    public ClassManager? classManager;
    public ClassVariable? upgradeClass;
    [Wired]
    public Wallet? wallet;

    /// <summary>The stats the tab lists, from the preview's stat block.</summary>
    public Stat[] stats = [];

    /// <summary>The coming run's mode and the hero a trial run plays, handed to the run scene.</summary>
    public IntegerVariable? gameMode;
    public StringVariable? trialHero;
    public LoadingScreenEvent? loadingScreenEvent;

    /// <summary>Heroes per row of the hero buttons.</summary>
    public const int RowLength = 6;

    private readonly List<ClassButton> _buttons = [];
    private Class? _class;
    private GameObject? _icon;
    private bool _isClickTrial;
    private Event? _showGetHeroPopupEvent;
    private ActionListener<Tarnwick.Framework.DataType.ShortDouble>? _listener;

    public Class? Shown => _class;

    private ActionListener<Tarnwick.Framework.DataType.ShortDouble> CurrencyListener => _listener ??= new(OnCurrencyChanged);

    public IReadOnlyList<ClassButton> Buttons => _buttons;

    /// <summary>Whether a trial run was asked for since the tab last showed a hero not owned.</summary>
    public bool IsClickTrial => _isClickTrial;

    public override void Setup()
    {
        base.Setup();
        if (title == null)
        {
            BuildLook();
        }

        // The page's tab switch may set its tabs up again; the row is built once.
        if (_buttons.Count > 0)
        {
            return;
        }

        var classes = classManager?.classes ?? [];
        for (var i = 0; i < classes.Length; i++)
        {
            var button = ClassButton.Create(buttonContainer!.Transform, "Hero_" + classes[i].id, HeroCardPosition(i, classes.Length));
            button.manager = classManager;
            button.wallet = wallet;
            button.upgradeClass = upgradeClass;
            button.showUnlockHeroPopup = ShowUnlocked;
            button.selected = OnClassChanged;
            button.Setup(classes[i]);
            _buttons.Add(button);
        }

        OnReleaseUltimateIcon();
        OnReleaseExtraPassiveInfo();
    }

    public override void OnBeginShow()
    {
        base.OnBeginShow();
        OnReleaseUltimateIcon();
        OnReleaseExtraPassiveInfo();

        // The shown hero may be empty on a fresh start: the tab opens on the hero last played.
        var shown = upgradeClass?.Value ?? classManager?.LastPlayedClass;
        if (upgradeClass != null && upgradeClass.Value == null)
        {
            upgradeClass.Value = shown;
        }

        Show(shown);
    }

    public override void OnShown(bool isTrack)
    {
        base.OnShown(true);
        if (Array.Find(classManager?.classes ?? [], c => c is { AllJigsawUnlocked: true }) is { } complete)
        {
            complete.Unlock(ClassButton.FullPiecesAction);
            if (upgradeClass != null)
            {
                upgradeClass.Value = complete;
            }

            ShowUnlocked(complete);
        }
    }

    public override void OnDismissed(bool isTrack)
    {
        base.OnDismissed(true);
        StopListenEvents();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        wallet?.Gold.AddListener(CurrencyListener);
        wallet?.Gem.AddListener(CurrencyListener);
        ListenHero();
    }

    public override void StopListenEvents()
    {
        wallet?.Gold.RemoveListener(CurrencyListener);
        wallet?.Gem.RemoveListener(CurrencyListener);
        StopListenHero();
        base.StopListenEvents();
    }

    public void OnClassChanged(Class? c)
    {
        if (c != null && c != _class)
        {
            Show(c);
        }
        else
        {
            Refresh();
        }

        foreach (var button in _buttons)
        {
            button.OnClassChanged(c);
        }
    }

    public void OnCurrencyChanged(Tarnwick.Framework.DataType.ShortDouble value) => Refresh();

    /// <summary>Shows the hero's model of its current stage.</summary>
    public void SetIcon() => _icon = HeroModel.Replace(_icon, _class?.UiTemplate, iconContainer, _class?.Unlocked ?? true);

    public void Refresh()
    {
        var c = _class;
        if (c == null)
        {
            return;
        }

        heroStats?.Recompute(c);
        ArmouryArt.Set(title, c.title);
        ArmouryArt.Set(rank, c.Rank?.label ?? string.Empty);
        if (rank != null)
        {
            rank.Color = HeroScreenArt.Rank(c.Rank?.type);
        }

        ArmouryArt.Set(passive, c.GetPassiveDesKey().Replace("%", string.Empty, StringComparison.Ordinal));
        ArmouryArt.Fill(level, "Lv.{level}", ("level", c.Level.ToString(CultureInfo.InvariantCulture)));
        foreach (var bar in statBars)
        {
            bar.Refresh();
        }

        if (ultimate != null)
        {
            ultimate.Sprite = UltimateInfo.UltimateOf(c)?.Icon;
            ultimate.GameObject.SetActive(ultimate.Sprite != null);
        }

        ArmouryArt.Show(extraPassiveBtn, c.passiveSkill != null);
        if (extraPassiveBtn != null && c.passiveSkill?.Icon is { } passiveIcon && extraPassiveBtn.GetComponent<Image>() is { } passiveFace)
        {
            passiveFace.Sprite = passiveIcon;
        }

        var owned = c.Unlocked;
        _showGetHeroPopupEvent = owned ? null : c.getHeroSourceEvent;
        ArmouryArt.Show(shopButton, !owned && (c.ShopAvailable || c.getHeroSourceEvent != null));
        ArmouryArt.Show(upgradeButton, owned);
        ArmouryArt.Show(eliteButton, owned);
        ArmouryArt.Show(elitePieces, owned);
        ArmouryArt.Show(upgradeButtonNoti, owned && c.CanUpgrade(wallet?.Gold.Value ?? default, wallet?.Gem.Value ?? default));
        ArmouryArt.Show(trialButton, !owned);
        ArmouryArt.Show(jigsaw, !owned && c.JigsawAvailable);
        ArmouryArt.Show(adsButton, !owned && c.JigsawAvailable);
        ArmouryArt.Show(hint, !owned && !string.IsNullOrEmpty(c.hint));
        if (owned)
        {
            elitePieces?.Setup(c);
        }
        else
        {
            jigsaw?.Setup(c.Jigsaw);
            ArmouryArt.Set(hint, c.hintKey);
            _isClickTrial = false;
        }

        foreach (var button in _buttons)
        {
            button.Refresh();
        }
    }

    public void OnClickUpgrade() => PopupStack?.Show<UpgradeHeroPopup>(true, BasePopupController.ShowAction.DoNothing, _class);

    public void OnClickElite() => PopupStack?.Show<EvolveHeroPopup>(true, BasePopupController.ShowAction.DoNothing, _class);

    public void OnClickAds() => PopupStack?.Show<GetHeroFragmentPopup>(true, BasePopupController.ShowAction.DoNothing, _class);

    /// <summary>Starts one trial run of the hero not owned that is shown; further taps before the scene changes do nothing.</summary>
    public bool OnClickTryHero()
    {
        if (_isClickTrial || _class is not { Unlocked: false } hero)
        {
            return false;
        }

        _isClickTrial = true;
        gameMode?.WriteMode(GameMode.TrialHero);
        if (trialHero != null)
        {
            trialHero.Value = hero.id;
        }

        StartRoutine(DanceThenTry(hero));
        return true;
    }

    /// <summary>The offer's way to the hero not owned that is shown, when it has one.</summary>
    public void OnShowGetHeroPopup() => _showGetHeroPopupEvent?.Raise();

    /// <summary>The ultimate held down: its panel shows in place of the model.</summary>
    public void OnClickUltimateIcon()
    {
        ultimateInfo?.GameObject.SetActive(true);
        iconContainer?.GameObject.SetActive(false);
    }

    public void OnReleaseUltimateIcon()
    {
        ultimateInfo?.GameObject.SetActive(false);
        iconContainer?.GameObject.SetActive(true);
    }

    public void OnClickExtraPassiveInfo() => extraPassiveInfo?.GameObject.SetActive(true);

    public void OnReleaseExtraPassiveInfo() => extraPassiveInfo?.GameObject.SetActive(false);

    /// <summary>The hero dances once on its model; the trial run is asked for when the dance has run its length (game time).</summary>
    private IEnumerator DanceThenTry(Class hero)
    {
        var duration = _icon?.GetComponent<Tarnwick.Heroes.Info.HeroFigureMotion>() is { } motion ? motion.Play(hero.danceAnim, loop: false) : 0f;
        if (duration > 0f)
        {
            yield return new WaitSeconds(duration);
        }

        loadingScreenEvent?.Raise(RunLaunch.RunSceneRequest());
    }

    private void Show(Class? c)
    {
        StopListenHero();
        _class = c;
        ListenHero();
        SetIcon();
        Refresh();
    }

    private void ShowUnlocked(Class hero) => PopupStack?.Show<UnlockHeroPopup>(true, BasePopupController.ShowAction.DoNothing, hero);

    private void ListenHero()
    {
        if (_class == null || !GameObject.ActiveInHierarchy)
        {
            return;
        }

        _class.OnElitedEvent -= SetIcon;
        _class.OnElitedEvent += SetIcon;
        _class.OnMasterUpEvent -= SetIcon;
        _class.OnMasterUpEvent += SetIcon;
        _class.OnChangedEvent -= Refresh;
        _class.OnChangedEvent += Refresh;
    }

    private void StopListenHero()
    {
        if (_class == null)
        {
            return;
        }

        _class.OnElitedEvent -= SetIcon;
        _class.OnMasterUpEvent -= SetIcon;
        _class.OnChangedEvent -= Refresh;
    }

}
