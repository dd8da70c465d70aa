using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.Launcher;

/// <summary>
/// The first scene's start-up data step. A tutorial that was started counts as done from the next
/// start on, and a player who has won the first chapter has done both, so the screens the tutorials
/// lock (the hero choice's back button among them) open for good. Then the shop's packs get their
/// day's ad claims, the persistent data assets (the store among them) start, and the save store is saved.
/// </summary>
public sealed class LauncherDataInitializer : DataInitializer
{
    public BooleanVariable? isDoneTutorial;
    public BooleanVariable? isDoneTutorialPhase2;
    public IntegerVariable? currentStateTutorial;
    public IntegerVariable? currentStateTutorialPhase2;
    public Chapter? chapter1;
    public IDailyAdAllowance[] gemPacks = [];
    public IDailyAdAllowance[] goldPacks = [];
    public IEntity? evolveManager;
    public IEntity? seasonPassData;
    public IEntity? artifacts;
    public IEntity? inventoryManager;
    public IEntity? store;
    public IEntity? championSeasonPass;

    public override void InitializeData()
    {
        if (currentStateTutorial is { Value: > 0 })
        {
            Done(isDoneTutorial);
        }

        if (currentStateTutorialPhase2 is { Value: > 0 })
        {
            Done(isDoneTutorialPhase2);
        }

        if (chapter1 is { Won: true })
        {
            Done(isDoneTutorial);
            Done(isDoneTutorialPhase2);
        }

        foreach (var pack in gemPacks)
        {
            pack.RefreshAllowedAdsPerDay();
        }

        foreach (var pack in goldPacks)
        {
            pack.RefreshAllowedAdsPerDay();
        }

        evolveManager?.Initialize();
        seasonPassData?.Initialize();
        artifacts?.Initialize();
        inventoryManager?.Initialize();
        store?.Initialize();
        championSeasonPass?.Initialize();
        GameData.Save();
        IsInit = true;
    }

    private static void Done(BooleanVariable? flag)
    {
        if (flag != null)
        {
            flag.Value = true;
        }
    }
}
