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
    private bool _laidOut;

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

        _laidOut = true;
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

    public override void Tick()
    {
        // The run gives the bar its chapter after the HUD is built: the bar lays itself out once it has one.
        if (!_laidOut && expConfig?.Value is Chapter)
        {
            Setup();
        }

        OnEventRaised(gameTime?.Value ?? 0f);
    }
}
