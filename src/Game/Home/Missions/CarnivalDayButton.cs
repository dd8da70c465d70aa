/*
 * Shows one day of the carnival as a tab and reports presses on it. Setup gives it its day and
 * lock state, and Onclick passes the day to the OnClick callback and lights the tab. Nothing here
 * turns the other tabs off; that is left to the code that owns them.
 */
using Stalwen.Engine.Localization;

namespace Tarnwick.Home.Missions;

/// <summary>A carnival day tab: locked until its day comes, then it selects its day's missions.</summary>
public class CarnivalDayButton : BaseMono
{
    public const string DayFormat = "Day {day}";

    public GameObject? activateVisual;
    public GameObject? deactivateVisual;
    public GameObject? lockVisual;
    public Text? dayText;

    /// <summary>Runs with the tab's day when an unlocked tab is pressed.</summary>
    public Action<int>? OnClick;

    public int index;
    public bool unlocked;

    public bool Active => activateVisual is { ActiveSelf: true };

    public void Setup(int day, bool isUnlocked)
    {
        index = day;
        unlocked = isUnlocked;
        if (dayText != null)
        {
            // The localized label takes its day under the name Value, the plain template under
            // day.
            if (dayText.GameObject.GetComponent<LocalizedText>() is { } localized)
            {
                localized.SetParameter("Value", day.ToString(CultureInfo.InvariantCulture));
            }
            else
            {
                dayText.SetTemplate(DayFormat, ("day", day.ToString(CultureInfo.InvariantCulture)));
            }
        }

        lockVisual?.SetActive(!unlocked);
        // Setup ends in the unselected look, so a selection has to be applied after it.
        SetDeactivateVisual();
    }

    public void Onclick()
    {
        if (!unlocked)
        {
            return;
        }

        OnClick?.Invoke(index);
        // Lit after the callback, so a handler that turns off every tab, this one included, still
        // leaves this one lit.
        SetActivateVisual();
    }

    public void SetActivateVisual()
    {
        activateVisual?.SetActive(true);
        deactivateVisual?.SetActive(false);
    }

    public void SetDeactivateVisual()
    {
        activateVisual?.SetActive(false);
        deactivateVisual?.SetActive(true);
    }
}
