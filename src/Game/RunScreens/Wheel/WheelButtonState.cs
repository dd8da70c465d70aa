namespace Tarnwick.RunScreens.Wheel;

/// <summary>The wheel button's label and whether it is grey (and not clickable).</summary>
public readonly record struct WheelButtonState(string Label, bool Gray)
{
    public static WheelButtonState Of(WinRewardMultiplierData data, bool spunOnThisScreen)
    {
        var chances = data.Chances;
        if (chances < 1)
        {
            var remain = data.RemainTime;
            return new WheelButtonState(remain > 0 ? TimeUtils.FormatTimeSpan(remain) : string.Empty, true);
        }

        return new WheelButtonState(chances + "/" + data.maxChances, spunOnThisScreen);
    }
}
