namespace Tarnwick.Playthroughs;

/// <summary>
/// The way from home into a special mode's run: the modes chooser and the mode's screen for the boss
/// gauntlet, the endless run and the world boss; the spin chapters' list and a chapter's card for the
/// spin modes. The main road has no way of its own: PLAY on the fight tab takes it.
/// </summary>
internal sealed class ModeRoute(World world, string mode)
{
    /// <summary>The name the playthrough's player takes when a mode asks for one.</summary>
    public const string PlayerName = "Wayfarer";

    private readonly List<GameObject> _roots = [];
    private Tarnwick.Framework.UI.Popups.BasePopup? _modeScreen;
    private int _modeFrames;

    public string Mode => mode;

    /// <summary>The route itself asked for the run (the endless spin run starts from the spin list, without a hero choice).</summary>
    public bool RunRequested { get; private set; }

    /// <summary>Why the route's own entry was refused, when it was.</summary>
    public Tarnwick.Home.HeroChoice.EntryRefusal Refusal { get; private set; }

    /// <summary>Whether the mode is entered through screens of its own rather than PLAY.</summary>
    public bool HasOwnWay => IsThroughTheChooser || IsSpin;

    /// <summary>"chooser", "gauntlet", "endless" or "worldboss" once the screen on the way has settled; otherwise null.</summary>
    public string? Moment => _modeScreen switch
    {
        Tarnwick.Modes.Chooser.WorldModePopup when _modeFrames > Playthrough.ChoiceSettleFrames => "chooser",
        Tarnwick.Modes.Gauntlet.Screens.TournamentPopup { Waiting: false } when _modeFrames > Playthrough.ChoiceSettleFrames => "gauntlet",
        Tarnwick.Modes.Endless.Screens.EndlessModePopup { Waiting: false } when _modeFrames > Playthrough.ChoiceSettleFrames => "endless",
        Tarnwick.Modes.WorldBossMode.Screens.WorldBossModePopup { Waiting: false } when _modeFrames > Playthrough.ChoiceSettleFrames => "worldboss",
        _ => null,
    };

    private bool IsThroughTheChooser => mode is "gauntlet" or "endless" or "worldboss";

    private bool IsSpin => mode is "spin" or "spinendless";

    /// <summary>Presses home's door of the mode (the modes button, or the spin button); false for the main road, which has none.</summary>
    public bool OpenFromHome()
    {
        if (IsThroughTheChooser)
        {
            Find<Tarnwick.Modes.Common.ModesButton>()?.OnClick();
            return true;
        }

        if (IsSpin)
        {
            Find<Tarnwick.Home.Fight.FightTab>()?.OnClickSpin();
            return true;
        }

        return false;
    }

    /// <summary>The chooser's entry of the mode, then FIGHT once the mode's screen has its board, each a second after it shows.</summary>
    public void Follow(Tarnwick.Framework.UI.Popups.BasePopup? current)
    {
        if (!ReferenceEquals(current, _modeScreen))
        {
            _modeScreen = current;
            _modeFrames = 0;
        }

        switch (current)
        {
            case Tarnwick.Modes.Chooser.WorldModePopup chooser when ++_modeFrames == Playthrough.PressAfterFrames:
                if (Mode == "endless")
                {
                    chooser.ChooseEndlessMode();
                }
                else if (Mode == "worldboss")
                {
                    chooser.ChooseWorldBossMode();
                }
                else
                {
                    chooser.ChooseBossGauntletMode();
                }

                break;
            case Tarnwick.Modes.Endless.Screens.EndlessModePopup endless when !endless.Waiting && ++_modeFrames == Playthrough.PressAfterFrames:
                endless.PlayEndlessMode();
                break;
            case Tarnwick.Modes.WorldBossMode.Screens.WorldBossModePopup boss when !boss.Waiting && ++_modeFrames == Playthrough.PressAfterFrames:
                boss.ShowSelectClass();
                break;
            case Tarnwick.Modes.Gauntlet.Screens.TournamentPopup gauntlet when !gauntlet.Waiting && ++_modeFrames == Playthrough.PressAfterFrames:
                gauntlet.OnClickedFight();
                break;
            case Tarnwick.Home.Profile.EditUsernamePopup rename when ++_modeFrames % Playthrough.PressAfterFrames == 0:
                // A new player still under the default name picks one before a mode opens, as a
                // player would: types it and takes the free rename (again, should the answer fail).
                if (rename.Input is { } input && rename.Changing is not { IsCompleted: false })
                {
                    input.Value = PlayerName;
                    rename.OnClickFree();
                }

                break;
            case Tarnwick.Home.Chapters.SelectSpinChapterPopup spins when ++_modeFrames == Playthrough.PressAfterFrames:
                if (Mode == "spinendless")
                {
                    Refusal = spins.EnterEndlessSpin();
                    RunRequested = Refusal == Tarnwick.Home.HeroChoice.EntryRefusal.None;
                }
                else if (spins.ChapterDatas.Count > 0 && spins.ChapterDatas[0].NormalMode is { } first)
                {
                    spins.OnPickEntry(first);
                }

                break;
            case Tarnwick.Home.Chapters.SpinChapterInfoPopup info when ++_modeFrames == Playthrough.PressAfterFrames:
                info.OnClickPlay();
                break;
        }
    }

    private T? Find<T>()
        where T : Component => SceneQuery.Find<T>(world, _roots);
}
