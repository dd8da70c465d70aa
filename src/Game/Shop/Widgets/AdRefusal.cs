using Stalwen.Engine.Tweening.Sequences;

namespace Tarnwick.Shop.Widgets;

/// <summary>
/// An ad button's answer when no ad could be shown (none loaded yet, or one still on screen): its
/// label says so for a moment, then reads as before, so a press is never left without a word.
/// </summary>
public static class AdRefusal
{
    public const string NotReadyTerm = "NO AD YET";
    public const float ShowSeconds = 2f;

    /// <summary>Says on <paramref name="button"/>'s label that no ad is ready; a press while it says so only restarts the moment.</summary>
    public static void Show(Component? button)
    {
        if (button?.GameObject.GetComponentInChildren<Text>() is not { } label)
        {
            return;
        }

        // An earlier refusal still showing ends first and puts the label back.
        Tweens.Kill(label, complete: true);
        var restore = label.Value;
        label.Value = NotReadyTerm;
        Tweens.Sequence()
            .AppendInterval(ShowSeconds)
            .AppendCallback(() => label.Value = restore)
            .SetUnscaled()
            .SetTarget(label);
    }
}
