using Tarnwick.RunScreens.Hud;
using Tarnwick.Skills.Ultimate;

namespace Stalwen.Content.Screens;

/// <summary>A chapter run with the hero's ultimate fired from its HUD button (the demo hero, or the one <c>--hero</c> names).</summary>
internal sealed class UltimateScreenSet : IScreenSet
{
    /// <summary>Game seconds the ultimate runs before the screen counts as shown, so its strikes are in the field.</summary>
    public const float IntoTheUse = 1.5f;

    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("run-ultimate", "a chapter run with the hero's ultimate fired from its button", SceneNames.Game, s => s.Run != null && s.Chain(Fire(s)));
    }

    private static (Func<bool>, Action) Fire(ScreenStage s) =>
        (() => Ultimate(s) is { Using: true, RemainUseTime: > IntoTheUse }, () => Button(s)?.OnClick());

    private static UltimateButton? Button(ScreenStage s) => s.Run?.hud?.ultimateButton?.GameObject.GetComponent<UltimateButton>();

    private static UltimateSkill? Ultimate(ScreenStage s) => s.Run?.player?.Value?.Ultimate as UltimateSkill;
}
