using Stalwen.Engine.UI.Layout;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Launcher;

namespace Tarnwick.RunScreens.Hud.Bars;

/// <summary>
/// The chapter's progress along its timeline, with one boss icon per boss step spread along the bar.
/// Hidden in the gauntlet and the endless run, which have no chapter timeline.
/// </summary>
public sealed class GameProgressBar : BaseMono
{
    public IntegerVariable? gameMode;
    public FloatVariable? gameTime;
    public ExpConfigVariable? expConfig;
    public Image? fillProgress;
    public HorizontalLayoutGroup? groups;
    public GameObject[] icons = [];

    private float _gameTime;

    public float TimelineLength => _gameTime;

    /// <summary>Icon spacing by boss steps; no step or more than three keep the widest or the tightest.</summary>
    public static float SpacingFor(int bossSteps) => bossSteps switch
    {
        <= 1 => 395f,
        2 => 161f,
        _ => 81f,
    };

    public static int BossSteps(Chapter chapter)
    {
        var count = 0;
        foreach (var step in chapter.spawnConfigs)
        {
            if (step.HasRule(EnemySpawnType.Boss))
            {
                count++;
            }
        }

        return count;
    }

    public void Setup()
    {
        var mode = gameMode.ReadMode();
        if (mode is GameMode.Tournament or GameMode.Endless)
        {
            GameObject.SetActive(false);
            return;
        }

        GameObject.SetActive(true);
        if (expConfig?.Value is not Chapter chapter)
        {
            return;
        }

        _gameTime = 0f;
        foreach (var step in chapter.spawnConfigs)
        {
            _gameTime = Math.Max(_gameTime, step.time);
        }

        var bosses = BossSteps(chapter);
        for (var i = 0; i < icons.Length; i++)
        {
            icons[i].SetActive(i < bosses);
        }

        if (groups != null)
        {
            groups.Spacing = SpacingFor(bosses);
        }
    }

    public void OnEventRaised(float value)
    {
        if (gameMode.ReadMode() == GameMode.Tournament || fillProgress == null)
        {
            return;
        }

        fillProgress.FillAmount = PlayerStatBar.Fraction(value, _gameTime);
    }

    /// <summary>
    /// The response of the run's experience curve: the run gives the bar its chapter after the HUD is
    /// built, and the bar lays itself out each time it gets one.
    /// </summary>
    public void OnExpConfigChanged(Tarnwick.Run.Experience.IExpConfig? config) => Setup();

    public override void Tick()
    {
        OnEventRaised(gameTime?.Value ?? 0f);
    }
}
