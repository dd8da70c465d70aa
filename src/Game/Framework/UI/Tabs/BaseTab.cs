namespace Tarnwick.Framework.UI.Tabs;

/// <summary>
/// One panel of a tabbed screen. A tab that reports to analytics calls the base
/// <see cref="OnShown"/> and <see cref="OnDismissed"/> with tracking on; it then counts its
/// openings in the save store and reports how long each one lasted.
/// </summary>
public class BaseTab : BaseMono
{
    public string featureName = string.Empty;
    public DictionaryEvent? featureOpenButtonEvent;
    public DictionaryEvent? featureCloseButtonEvent;

    protected double _openTime;
    protected double _closeTime;

    /// <summary>The button Confirm presses while this tab is shown (the fight tab's PLAY).</summary>
    public Stalwen.Engine.Objects.Component? defaultButton;

    public BaseTabController? Controller { get; set; }

    public int Index { get; set; }

    /// <summary>How many tracked openings the panel has had, kept under its feature name.</summary>
    public int OpenIndex
    {
        get => GameData.Get(featureName + "_open_index", 0);
        set => GameData.Set(featureName + "_open_index", value);
    }

    public virtual void Setup()
    {
    }

    public virtual void OnBeginShow()
    {
    }

    public virtual void OnShown(bool isTrack)
    {
        if (!isTrack)
        {
            return;
        }

        _openTime = RealTime();
        OpenIndex += 1;
        featureOpenButtonEvent?.Raise(new Dictionary<string, object>
        {
            ["feature_name"] = featureName,
            ["open_index"] = OpenIndex,
        });
    }

    public virtual void OnResume()
    {
    }

    public virtual void OnBeginDismiss()
    {
    }

    public virtual void OnDismissed(bool isTrack)
    {
        if (!isTrack)
        {
            return;
        }

        _closeTime = RealTime();
        featureCloseButtonEvent?.Raise(new Dictionary<string, object>
        {
            ["feature_name"] = featureName,
            ["open_index"] = OpenIndex,

            // Whole seconds first, then milliseconds: 2.7 s of opening reports 2000.
            ["duaration"] = (int)(_closeTime - _openTime) * 1000,
        });
    }

    private double RealTime() => WorldOrNull?.Time.UnscaledTimeAsDouble ?? 0d;
}
