namespace Tarnwick.Framework.SceneFlow;

/// <summary>The game's scenes, by the names the loading requests use.</summary>
public static class SceneNames
{
    public const string Launcher = "LauncherScene";
    public const string CutScene = "CutScene";
    public const string Home = "HomeScene";
    public const string Game = "GameScene";
}
