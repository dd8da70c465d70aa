using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Sequences;
using Tarnwick.Heroes;
using Tarnwick.Heroes.AccountLevel;

namespace Tarnwick.RunScreens.Victory;

/// <summary>
/// The account experience bar of the result screens: it starts where the run started and fills to
/// where the run's grant left it. A level gained shows one step (full bar, new level, remainder),
/// however many levels it was.
/// </summary>
public sealed class ExperienceBar(AdventureData? adventure, ShortDoubleVariable? prevExp, ShortDoubleVariable? exp, IntegerVariable? prevLevel, IntegerVariable? level, Image? fill, Text? levelText)
{
    public const float StartDelay = 0.5f;
    public const float FillTime = 0.5f;

    private int PrevLevel => prevLevel?.Value ?? 1;

    private int Level => level?.Value ?? PrevLevel;

    public static float Fraction(double value, double cap) => cap > 0 ? (float)Math.Clamp(value / cap, 0d, 1d) : 1f;

    public float StartFill => Fraction(prevExp?.Value.Value ?? 0, adventure?.GetRequiredExp(PrevLevel).Value ?? 0);

    public float EndFill => Fraction(exp?.Value.Value ?? 0, adventure?.GetRequiredExp(Level).Value ?? 0);

    public bool LevelChanged => Level != PrevLevel;

    public void ShowStart()
    {
        SetFill(StartFill);
        SetLevel(PrevLevel);
    }

    /// <summary>Shows where the account stands now at once (after a grant made while the screen is open).</summary>
    public void ShowEnd()
    {
        SetFill(EndFill);
        SetLevel(Level);
    }

    /// <summary>Plays the fill in real time.</summary>
    public void Play()
    {
        var sequence = Tweens.Sequence().AppendInterval(StartDelay).SetUnscaled();
        if (!LevelChanged)
        {
            sequence.Append(FillTo(EndFill));
            return;
        }

        sequence.Append(FillTo(1f))
            .AppendCallback(() =>
            {
                SetFill(0f);
                SetLevel(Level);
                levelText?.Transform.TweenScale(1.2f, 0.15f).SetLoops(2, LoopType.Yoyo).SetUnscaled();
            })
            .AppendInterval(0.3f)
            .Append(FillTo(EndFill));
    }

    private Tween FillTo(float end) =>
        Tweens.To(() => fill?.FillAmount ?? 0f, SetFill, end, FillTime).SetUnscaled();

    private void SetFill(float value)
    {
        if (fill != null)
        {
            fill.FillAmount = value;
        }
    }

    private void SetLevel(int value)
    {
        if (levelText != null)
        {
            levelText.Value = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
