/*
 * Reads CurrentChapter from the event data and copies its title, debuff text and island prefab
 * into the view. DoEnable leads to Refresh, which can also be called alone; without event data or
 * a chapter it returns early and leaves what is shown untouched.
 */
using Tarnwick.LimitedEvents.SpinEndless.Data;

namespace Tarnwick.LimitedEvents.SpinEndless.Screens;

/// <summary>The day's map on the event screen: its name, its hardship and its preview, made anew on every showing.</summary>
public class SpinEndlessPreviewMapUI : BaseMono
{
    public SpinEndlessEventData? spinEndlessEventData;
    public Text? mapNameTxt;
    public Text? debuffTxt;
    public Transform? islandContainer;

    private GameObject? _islandUI;

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public void Refresh()
    {
        if (spinEndlessEventData?.CurrentChapter is not { } chapter)
        {
            return;
        }

        if (mapNameTxt != null)
        {
            mapNameTxt.Value = chapter.title;
        }

        if (debuffTxt != null)
        {
            debuffTxt.SetTemplate("Debuff: {debuff}", ("debuff", chapter.debuffDescription));
        }

        // The previous island goes first, otherwise each Refresh would stack another one under
        // islandContainer.
        if (_islandUI != null)
        {
            WorldOrNull?.Destroy(_islandUI);
            _islandUI = null;
        }

        if (chapter.islandUI != null && islandContainer != null)
        {
            _islandUI = Instantiation.Instantiate(chapter.islandUI, islandContainer);
        }
    }
}
