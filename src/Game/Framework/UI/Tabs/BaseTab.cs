namespace Tarnwick.Framework.UI.Tabs;

/// <summary>
/// One panel of a tabbed screen. A tab that reports to analytics calls the base
/// <see cref="OnShown"/> with tracking on; it then counts its openings in the save store and
/// reports how long each one lasted: once, when a tracked dismissal closes it or when the panel
/// goes away while open (another tab chosen, the screen closed, the scene left, the game closed).
/// </summary>
public class BaseTab : BaseMono
{
    public string featureName = string.Empty;
    public DictionaryEvent? featureOpenButtonEvent;
    public DictionaryEvent? featureCloseButtonEvent;

    protected double _openTime;
    protected double _closeTime;

    // A tracked opening whose close is not reported yet.
    private bool _trackedOpen;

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
        _trackedOpen = true;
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
        if (isTrack)
        {
            ReportClose();
        }
    }

    public override void DoDisable()
    {
        base.DoDisable();
        ReportClose();
    }

    /// <summary>Closing the game closes the tab on screen too.</summary>
    protected override void OnApplicationQuit()
    {
        base.OnApplicationQuit();
        ReportClose();
    }

    private void ReportClose()
    {
        if (!_trackedOpen)
        {
            return;
        }

        _trackedOpen = false;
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
