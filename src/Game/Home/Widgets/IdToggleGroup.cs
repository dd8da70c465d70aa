/*
 * Start gives each button its list position as id and OnClickToggle as callback, so a click comes
 * back here and updates the whole list.
 */
namespace Tarnwick.Home.Widgets;

/// <summary>A group in which exactly one button is selected; clicking a button selects it.</summary>
public class IdToggleGroup : BaseMono
{
    public List<IdToggleButton>? buttons;
    public int defaultSelectIndex;
    public string firstId = string.Empty;

    public void OnClickToggle(string buttonId)
    {
        foreach (var button in buttons ?? [])
        {
            button.OnChangeStatus(button.idButton == buttonId);
        }
    }

    public void SetTabDefault() => OnClickToggle(firstId);

    protected override void Start()
    {
        if (buttons == null)
        {
            return;
        }

        // An index outside the list falls back to the first button: with three buttons, both 3 and
        // -1 select 0.
        var selected = defaultSelectIndex >= 0 && defaultSelectIndex <= buttons.Count - 1 ? defaultSelectIndex : 0;
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].InitButton(i.ToString(CultureInfo.InvariantCulture), OnClickToggle);
            buttons[i].OnChangeStatus(i == selected);
        }

        if (buttons.Count > 0)
        {
            // Read after the loop because InitButton has only then assigned the ids.
            firstId = buttons[selected].idButton;
        }
    }
}
