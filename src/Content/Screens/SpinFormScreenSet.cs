using Tarnwick.Run.Launcher;
using Tarnwick.RunScreens.Hud;

namespace Stalwen.Content.Screens;

/// <summary>A spin run's HUD with the spin form's gauge lit: the hero has taken an elite sword and its boost is running.</summary>
internal sealed class SpinFormScreenSet : IScreenSet
{
    /// <summary>Share of the boost run before the screen counts as shown, so the gauge's ring has swept part way.</summary>
    public const float IntoTheBoost = 0.3f;

    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("spin-form", "a spin run's HUD with the spin form's gauge lit by an elite sword", SceneNames.Game, s => s.Chain(SpinRun(s), Elite(s)));
    }

    // The run screens open in a chapter run; a spin run is started in its place.
    private static (Func<bool>, Action) SpinRun(ScreenStage s) =>
        (() => Gauge(s) is { GameObject.ActiveInHierarchy: true, spinSkill.Activated: true } && Tarnwick.RunScene.RunLog.For(s.World).Current is { Clock.Value: >= ScreenStage.RunSettleSeconds }, () => StartSpinRun(s));

    private static void StartSpinRun(ScreenStage s)
    {
        RunResumeHandOver.For(s.World).Mode.WriteMode(GameMode.Spin);
        s.World.Scenes.LoadScene(SceneNames.Game);
    }

    private static (Func<bool>, Action) Elite(ScreenStage s) =>
        (() => Gauge(s) is { useTime: { GameObject.ActiveSelf: true, FillAmount: >= IntoTheBoost } } && Stalwen.Engine.Loop.Time.TimeScale > 0f,
         () => Gauge(s)?.spinSkill?.PickupEliteSword());

    private static SpinTransformCooldownUI? Gauge(ScreenStage s) => s.Find<SpinTransformCooldownUI>();
}
