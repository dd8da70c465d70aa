/*
 * Checks two small widgets of the run scene: the music that picks a track by game mode, and the
 * promotion that pays gems and opens a link. Each test builds its widget on a fresh object and
 * fills in its fields before starting it. UrlOpener.Launcher is static, so it is replaced by a
 * list for each test and put back in Dispose.
 */
using Stalwen.Engine.Audio;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Game.Tests.Skills;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Run.Launcher;

public sealed class RunSceneWidgetTests : IDisposable
{
    private readonly SkillRig _rig = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the launcher as it was
    /// before the replacement.
    /// </summary>
    private readonly Action<Uri> _launcher = UrlOpener.Launcher;
    private readonly List<Uri> _opened = [];

    public RunSceneWidgetTests() => UrlOpener.Launcher = _opened.Add;

    public void Dispose()
    {
        UrlOpener.Launcher = _launcher;
        _rig.Dispose();
    }

    [Theory]
    [InlineData(GameMode.Normal, "normal", true)]
    [InlineData(GameMode.Endless, "endless", false)]
    [InlineData(GameMode.WorldBoss, "world_boss", true)]
    public void The_run_plays_its_modes_track_and_only_the_endless_run_keeps_it(GameMode mode, string track, bool switches)
    {
        var host = new GameObject("music");
        var music = host.AddComponent<GameMusic>();
        var listener = host.AddComponent<EventListener>();
        music.gameMode = new IntegerVariable();
        music.gameMode.WriteMode(mode);
        music.audioSource = host.AddComponent<AudioSource>();
        music.normalBgMusic = new AudioClip("normal");
        music.endlessBgMusic = new AudioClip("endless");
        music.worldBossMusic = new AudioClip("world_boss");
        // The listener is what would change the track later; the endless run disables it and so
        // keeps its music.
        music.changeMusicListeners = [listener];
        music.Initialize();
        Assert.Equal(track, music.audioSource.Clip!.Name);
        Assert.Equal(switches, listener.Enabled);
    }

    [Fact]
    public void The_promotion_pays_once_a_day_and_opens_its_link_on_every_click()
    {
        var gem = new ShortDoubleVariable { id = "gem", isSavable = true };
        var noti = new GameObject("noti");
        var host = new GameObject("promotion");
        // Kept inactive while the fields are filled, so activation finds them set and can light
        // the notification.
        host.SetActive(false);
        var promotion = host.AddComponent<GamePromotion>();
        promotion.gem = gem;
        promotion.clickReward = 20;
        promotion.gameId = "other_game";
        promotion.url = "https://example.com/other";
        promotion.noti = noti;
        host.SetActive(true);
        Assert.True(noti.ActiveSelf);

        promotion.OnLick();
        // The second click on the same day opens the link again but pays nothing: 20 gems, not 40.
        promotion.OnLick();
        Assert.Equal(20.0, (double)gem.Value);
        Assert.Equal(2, _opened.Count);
        Assert.False(noti.ActiveSelf);
        Assert.Equal(TimeUtils.CurrentDays, promotion.LastDayRecived);

        // A link with a file scheme never reaches the launcher, so the count stays at 2.
        promotion.url = "file:///etc/passwd";
        promotion.OnLick();
        Assert.Equal(2, _opened.Count);
    }
}
