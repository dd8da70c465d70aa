using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Home.Launcher;
using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.Cloud;

/// <summary>Starts play afresh on a restored store: the first scene's data step again, the default hero on the first chapter, then the run scene.</summary>
public class RestoreDataHandler : BaseSO
{
    public ClassVariable? classVariable;
    public Class? defaultClass;
    public LoadingScreenEvent? loadingScreenEvent;
    public StringVariable? currentChapterId;
    public Chapter? chapter1;
    public LauncherDataInitializer? launcherInitializer;

    public virtual void SwitchSceneWhenRestore()
    {
        launcherInitializer?.Initialize();
        if (classVariable != null)
        {
            classVariable.Value = defaultClass;
        }

        if (currentChapterId != null && chapter1 != null)
        {
            currentChapterId.Value = chapter1.id;
        }

        loadingScreenEvent?.Raise(new LoadingScreenData { type = LoadingTransition.Splash, scene = SceneNames.Game, minLoadTime = 1f });
    }
}
