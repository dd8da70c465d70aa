using Tarnwick.RunScene;

namespace Stalwen.Content.Screens;

/// <summary>
/// What a screen's opening sees: the world, and the home stack or the run's screens once their scene
/// is up and its loading screen gone (null until then).
/// </summary>
public sealed class ScreenStage(World world)
{
    /// <summary>Run time before the run's screens count as up: the run's own start has settled by then.</summary>
    public const float RunSettleSeconds = 1f;

    private readonly List<GameObject> _roots = [];
    private readonly HashSet<int> _acted = [];

    public World World { get; } = world;

    private bool _offersPutAway;

    /// <summary>
    /// The home popup stack, once home shows its first screen and the offers a start puts over it are
    /// closed again, as a player would close them before going anywhere.
    /// </summary>
    public HomePopupController? Home =>
        Active(SceneNames.Home) && Find<HomePopupController>() is { Current: not null } home && StartOffersPutAway(home) ? home : null;

    private bool StartOffersPutAway(HomePopupController home)
    {
        if (_offersPutAway)
        {
            return true;
        }

        if (Find<TabPopup>() is not { } tab || !tab.GameObject.ActiveInHierarchy || tab.AfterShowPending)
        {
            return false;
        }

        _offersPutAway = true;
        string[] offers = [HomePopupNames.For(HomePopupKind.ValkyriePack), HomePopupNames.For(HomePopupKind.StarterPackWukong)];
        foreach (var popup in home.Stack.Where(p => offers.Contains(p.Name)).ToList())
        {
            home.Dismiss(popup, false);
        }

        return true;
    }

    /// <summary>The run's screens, once the run's clock has started and its HUD shows.</summary>
    public Tarnwick.RunScreens.Controller.RunScreens? Run =>
        Active(SceneNames.Game) && RunLog.For(World) is { Current.Clock.Value: >= RunSettleSeconds, Screens: { hud.GameObject.ActiveInHierarchy: true } screens } ? screens : null;

    /// <summary>The assets of the home scene, for screens that fill its stack before they open.</summary>
    internal Scenes.Home.HomeSceneAssets HomeAssets => Scenes.Home.HomeSceneAssets.For(World);

    internal FlowAssets Flow => FlowAssets.For(World);

    /// <summary>
    /// Opens a screen that lies behind others: each step's action runs once, when the step before it
    /// shows (the first at once), and the screen is open when the last step shows. Call it once the
    /// screen's scene is up (<see cref="Home"/> or <see cref="Run"/> not null). A step whose
    /// action opened nothing is not tried again, so a refused screen never floods the log.
    /// </summary>
    public bool Chain(params (Func<bool> Shown, Action Act)[] steps)
    {
        for (var i = steps.Length - 1; i >= 0; i--)
        {
            if (!steps[i].Shown())
            {
                continue;
            }

            if (i == steps.Length - 1)
            {
                return true;
            }

            ActOnce(i + 1, steps[i + 1].Act);
            return steps[^1].Shown();
        }

        ActOnce(0, steps[0].Act);
        return steps[^1].Shown();
    }

    /// <summary>The first component of type T in the running scene, inactive ones included.</summary>
    public T? Find<T>()
        where T : Component
    {
        _roots.Clear();
        World.Scenes.ActiveScene.GetRootGameObjects(_roots);
        foreach (var root in _roots)
        {
            if (root.GetComponentInChildren<T>(includeInactive: true) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of type T in the running scene, inactive ones included.</summary>
    public List<T> FindAll<T>()
        where T : Component
    {
        _roots.Clear();
        World.Scenes.ActiveScene.GetRootGameObjects(_roots);
        var found = new List<T>();
        foreach (var root in _roots)
        {
            found.AddRange(root.GetComponentsInChildren<T>(includeInactive: true));
        }

        return found;
    }

    private void ActOnce(int step, Action act)
    {
        if (_acted.Add(step))
        {
            act();
        }
    }

    private bool Active(string scene) => World.Scenes.ActiveScene.Name == scene && !Loading();

    private bool Loading()
    {
        _roots.Clear();
        World.Scenes.PersistentScene.GetRootGameObjects(_roots);
        foreach (var root in _roots)
        {
            if (root.GetComponent<LoadingScreen>() is { Loading: true })
            {
                return true;
            }
        }

        return false;
    }
}
