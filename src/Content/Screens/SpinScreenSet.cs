using Tarnwick.RunScreens.Hud;
using Tarnwick.RunScreens.Pause;
using Tarnwick.RunScreens.SpinSkills;

namespace Stalwen.Content.Screens;

/// <summary>The spin runs' own run screens, over a run of the demo save's hero.</summary>
internal sealed class SpinScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("spin-choice", "the spin skill pick of a spin run's level-up", SceneNames.Game, s => s.Run != null && s.Chain(Pick(s)));
        catalog.Add("spin-skill", "a learnt spin skill's description, from its slot", SceneNames.Game, s => s.Run != null && s.Chain(Pick(s), Learnt(s), Describe(s)));
        catalog.Add("spin-pause", "a spin run's pause with the spin skills the hero owns", SceneNames.Game, s => s.Run != null && s.Chain(Pick(s), Learnt(s), Paused(s)));
    }

    private static (Func<bool>, Action) Pick(ScreenStage s) =>
        (() => s.Run?.Top is SelectSpinSkillPopup { Offer.Count: > 0 } pick && pick.items.Any(i => i.CanPick), () => s.Find<SelectSpinSkillPopup>()?.Open());

    /// <summary>The first card is taken (its roll has ended), and the panel fills.</summary>
    private static (Func<bool>, Action) Learnt(ScreenStage s) =>
        (() => Panel(s) is { } panel && panel.slots.Length > 0 && panel.slots[0].SkillGroup != null, () => Take(s));

    private static (Func<bool>, Action) Describe(ScreenStage s) =>
        (() => s.Run?.Top is SpinSkillDescriptionPopup { Shown: not null }, () => Panel(s)?.slots[0].OnClick());

    private static (Func<bool>, Action) Paused(ScreenStage s) =>
        (() => s.Run?.Top is PauseSpinGamePopup, () => s.Find<SpinGameplayPopup>()?.OnPauseClicked());

    // The HUD's row, not the pause screen's list, which has no slots until the pause opens.
    private static SelectedSpinSkillContainer? Panel(ScreenStage s) =>
        s.Find<SpinGameplayPopup>()?.GameObject.GetComponentInChildren<SelectedSpinSkillContainer>(includeInactive: true);

    private static void Take(ScreenStage s)
    {
        if (s.Find<SelectSpinSkillPopup>() is { } pick && pick.items.FirstOrDefault(i => i.CanPick) is { } card)
        {
            card.Select();
        }
    }
}
