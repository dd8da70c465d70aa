#if DEBUG
using Tarnwick.Cheats;
using Tarnwick.SceneFlow;

namespace Stalwen.Content.Screens;

/// <summary>The developer's cheat panel over home (developer builds only).</summary>
internal sealed class CheatScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog) =>
        catalog.Add("cheats", "the developer's cheat panel, opened by ten taps on home's top-right corner", SceneNames.Home, Open);

    private static bool Open(ScreenStage stage)
    {
        if (stage.Home == null || stage.Find<DebugConsoleCaller>() is not { } caller)
        {
            return false;
        }

        if (caller.panel is { ActiveSelf: false })
        {
            for (var i = 0; i < DebugConsoleCaller.TapsToOpen; i++)
            {
                caller.OnClick();
            }
        }

        return caller.panel is { ActiveSelf: true };
    }
}
#endif
