using Tarnwick.Run.Chapters;

namespace Tarnwick.Modes.Common;

/// <summary>The home button into the special modes: shown once the chapter that opens them is won; a press asks for the chooser.</summary>
public class ModesButton : Framework.Core.BaseMono
{
    public IChapterWon? opensWith;
    public Event? showWorldModePopupEvent;
    public Button? button;

    public bool Open => opensWith is { Won: true };

    public override void DoEnable()
    {
        base.DoEnable();
        button?.GameObject.SetActive(Open);
    }

    public void OnClick()
    {
        if (Open)
        {
            showWorldModePopupEvent?.Raise();
        }
    }
}
