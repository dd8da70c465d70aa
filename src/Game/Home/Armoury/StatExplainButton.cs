using Tarnwick.Combat.Stats;

namespace Tarnwick.Home.Armoury;

/// <summary>
/// A tap-to-explain bubble for one stat: what share of the damage a hit loses to it, 1 − 1667 / (value
/// + 1667) (a value of 1667 halves the damage). The bubble pops in, stays a second and shrinks away; a
/// tap while it shows hides it at once.
/// </summary>
public class StatExplainButton : BaseMono
{
    /// <summary>The value at which a hit loses half its damage.</summary>
    public const float HalfAt = 1667f;

    public const float GrowTime = 0.4f;
    public const float StayTime = 1f;
    public const float ShrinkTime = 0.3f;

    public Stat? stat;

    /// <summary>The bubble's text as a template with its share as {value}.</summary>
    public string template = "{value}";

    /// <summary>The bubble: shown, grown and hidden again by a tap.</summary>
    public GameObject? content;
    public Text? bubbleText;

    /// <summary>The share of a hit's damage the stat takes away, 0 to 1.</summary>
    public static float Share(float value) => value <= 0f ? 0f : 1f - (HalfAt / (value + HalfAt));

    public void OnClick()
    {
        var share = Share(stat?.CombatValue ?? 0f);
        bubbleText?.SetTemplate(template, ("value", share.ToString("0.0%", CultureInfo.InvariantCulture)));
        Show();
    }

    public void Show()
    {
        if (content == null)
        {
            return;
        }

        var target = content.Transform;
        target.KillTweens(false);
        if (content.ActiveSelf)
        {
            content.SetActive(false);
            return;
        }

        content.SetActive(true);
        target.LocalScale = Vector3.Zero;
        Tweens.Sequence()
            .Append(target.TweenScale(1.5f, GrowTime).SetEase(Ease.OutBounce))
            .AppendInterval(StayTime)
            .Append(target.TweenScale(0f, ShrinkTime))
            .AppendCallback(() => content.SetActive(false))
            .SetTarget(target);
    }
}
