namespace Tarnwick.Framework.UI.Buttons;

/// <summary>A hidden control that answers only a quick run of taps, each within <see cref="TapGap"/> seconds of game time of the last.</summary>
public interface ITapRun
{
    int TapsToAnswer { get; }

    float TapGap { get; }
}
