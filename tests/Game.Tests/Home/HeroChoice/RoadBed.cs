/*
 * Sets up everything a hero choice or run entry test needs and tears it down again. The
 * constructor points the save store at a temporary folder, creates the world and its host, and
 * hands the bed's own variables and fakes to one RunLaunch, so a test sees through the bed's
 * properties whatever the launch writes. Recorders listen to the loading and spending events and
 * fill the Requests, Spent and Reports lists. A test adds popups, initialises the stack, acts, and
 * moves time on with RunSeconds.
 */
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.UI.Popups;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Home.HeroChoice;

namespace Stalwen.Game.Tests.Home.HeroChoice;

/// <summary>
/// A fresh save store and world with a running tick hub, a popup stack and the shared pieces of the
/// road to a run: energy 10, chapter cost 5, challenge cost 8, replay cost 3, chances of the day.
/// </summary>
internal sealed class RoadBed : IDisposable
{
    private readonly TempFolder _folder = new();

    public RoadBed(double energy = 10)
    {
        // Done before the first value is written below, so that a test's values land in its own
        // folder and do not leak into the next test.
        GameData.UseFolder(_folder.Path);
        World = new World(11);
        Host = new HeadlessHost(World);
        var ticker = Ticker;
        TickerMono.CreateFor(ticker);
        Energy.Value = energy;
        // These are the same instances the bed exposes, not copies; giving the launch a different
        // one would make a test read a value that never changes.
        Launch.gameMode = GameMode;
        Launch.chapters = Chapters;
        Launch.lastPlayedClassId = LastPlayedClassId;
        Launch.timePlayed = TimePlayed;
        Launch.selectedClass = SelectedClass;
        Launch.loadingScreenEvent = Loading;
        Launch.entry.energy = Energy;
        Launch.entry.costs = Costs;
        Launch.entry.tournamentChances = Tournament;
        Launch.entry.endlessFreeChances = Endless;
        Launch.entry.spendEnergyAchivement = SpentEnergy;
        Launch.entry.analyticsSpendResourceEvent = SpendReports;
        // Attached before any test code runs, so no loading request is missed and an empty list
        // really means that nothing was asked for.
        Loading.AddListener(new Recorder<LoadingScreenData>(Requests));
        SpentEnergy.AddListener(new Recorder<Tarnwick.Framework.DataType.ShortDouble>(Spent));
        SpendReports.AddListener(new Recorder<Dictionary<string, object>>(Reports));
        // Popups are placed relative to this sorting order of 10; the resume popup, for one, is
        // expected at 12.
        Canvas = UiFactory.CreateCanvas("Popups", 10);
        Stack = Canvas.GameObject.AddComponent<BasePopupController>();
        // Stops the stack from initialising itself before a test has added and filled its popups;
        // the test calls Initialize when they are ready.
        Stack.manualInitialize = true;
    }

    public World World { get; }

    /// <summary>The tick hub; screens that tick get it as scene data would give it.</summary>
    public Ticker Ticker { get; } = new();

    public HeadlessHost Host { get; }

    public Canvas Canvas { get; }

    public BasePopupController Stack { get; }

    public ShortDoubleVariable Energy { get; } = new();

    public FakeCosts Costs { get; } = new();

    /// <summary>
    /// Two chances here and one for the endless mode, so that a payment from the wrong counter
    /// shows up in the numbers.
    /// </summary>
    public FakeChances Tournament { get; } = new(2);

    public FakeChances Endless { get; } = new(1);

    public FakeChapterList Chapters { get; } = new(4);

    public IntegerVariable GameMode { get; } = new();

    public StringVariable LastPlayedClassId { get; } = new();

    public IntegerVariable TimePlayed { get; } = new();

    public ClassVariable SelectedClass { get; } = new();

    public LoadingScreenEvent Loading { get; } = new();

    public ShortDoubleEvent SpentEnergy { get; } = new();

    public DictionaryEvent SpendReports { get; } = new();

    public RunLaunch Launch { get; } = new();

    public List<LoadingScreenData> Requests { get; } = [];

    public List<Tarnwick.Framework.DataType.ShortDouble> Spent { get; } = [];

    public List<Dictionary<string, object>> Reports { get; } = [];

    /// <summary>
    /// Adds the popup on a stretched child of the stack's canvas and returns it unshown. The caller
    /// fills its fields and must then initialise the stack before showing it.
    /// </summary>
    public T AddPopup<T>(string name)
        where T : BasePopup, new()
    {
        var go = Canvas.GameObject.CreateChild(name);
        go.AddComponent<RectTransform>().Stretch();
        return go.AddComponent<T>();
    }

    /// <summary>A hero; a locked one can be tried once its trial chapter is open.</summary>
    public static Class Hero(string id, bool unlocked, bool trialOpen = true)
    {
        // The trial chapter is made for this hero alone and is not in the bed's chapter list, so
        // opening a trial does not disturb the chapters under test.
        var hero = new Class { id = id, chapterUnlockTrial = new FakeChapter("trial_" + id, 0) { Unlocked = trialOpen }, uiTemplate = DancingFigure(id), danceAnim = "dance" };
        // Unlocked is written only for an owned hero; a locked one keeps the state it has in the
        // fresh store.
        if (unlocked)
        {
            hero.Unlocked = true;
        }

        return hero;
    }

    /// <summary>The length of the dance a test hero's figure plays before its run.</summary>
    public const float DanceSeconds = 0.8f;

    /// <summary>A menu figure with one part and a dance of <see cref="DanceSeconds"/>.</summary>
    public static GameObject DancingFigure(string id)
    {
        var figure = GameObject.CreateTemplate("figure-" + id);
        figure.AddComponent<RectTransform>();
        var body = UiFactory.CreateImage(figure.Transform, "body", Stalwen.Engine.Rendering.Color.White, new System.Numerics.Vector2(40f, 60f));
        var motion = figure.AddComponent<Tarnwick.Heroes.Info.HeroFigureMotion>();
        motion.parts.Add(new Tarnwick.Heroes.Info.HeroFigureMotion.Part { rect = body.Rect, role = Stalwen.Engine.Animation.Skeletons.BoneRole.Body });
        // The name has to match the hero's danceAnim, since it is what the pressed card plays, and
        // the length sets how long the run scene is held back.
        motion.animations.Add(new Stalwen.Engine.Animation.Skeletons.AnimationData("dance", DanceSeconds, Stalwen.Engine.Animation.Skeletons.PoseMotion.Walk));
        return figure;
    }

    public void RunSeconds(float seconds) => Host.RunSeconds(seconds);

    /// <summary>
    /// The store lets go of the folder before the folder is disposed of, so nothing keeps pointing
    /// at a removed path.
    /// </summary>
    public void Dispose()
    {
        GameData.UseFolder(null);
        _folder.Dispose();
    }
}

/// <summary>
/// Appends each raised value to a list the test holds, in the order of raising, so a test can check
/// both what was sent and that it was sent just once.
/// </summary>
internal sealed class Recorder<T>(List<T> into) : IEventListener<T>
{
    public void OnEventRaised(T value) => into.Add(value);
}
