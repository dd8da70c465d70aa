namespace Tarnwick.Home.Links;

/// <summary>Reports each opening of a screen and, on closing, how long it was open (whole seconds, in milliseconds).</summary>
public class TrackingFeaturePopup : BaseMono
{
    public string featureName = string.Empty;
    public DictionaryEvent? featureOpenButtonEvent;
    public DictionaryEvent? featureCloseButtonEvent;

    /// <summary>The screen tracked, when it is a popup: its object is switched on and off while the stack is built, which counts as nothing.</summary>
    public Tarnwick.Framework.UI.Popups.BasePopup? popup;

    private bool _open;
    private double _openTime;
    private double _closeTime;

    public int OpenIndex
    {
        get => GameData.Get(featureName + "_open_index", 0);
        set => GameData.Set(featureName + "_open_index", value);
    }

    public override void DoEnable()
    {
        if (popup is { Controller: null })
        {
            return;
        }

        _open = true;
        _openTime = TimeUtils.CurrentSeconds;
        OpenIndex += 1;
        featureOpenButtonEvent?.Raise(new Dictionary<string, object> { ["feature_name"] = featureName, ["open_index"] = OpenIndex });
    }

    public override void DoDisable()
    {
        if (!_open)
        {
            return;
        }

        _open = false;
        _closeTime = TimeUtils.CurrentSeconds;
        var seconds = Math.Truncate(Math.Max(0, _closeTime - _openTime));
        featureCloseButtonEvent?.Raise(new Dictionary<string, object>
        {
            ["feature_name"] = featureName,
            ["open_index"] = OpenIndex,
            ["duaration"] = (long)seconds * 1000,
        });
    }
}
