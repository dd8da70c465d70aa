using Stalwen.Engine.Localization;
using Tarnwick.Heroes.Classes;

namespace Tarnwick.Heroes.Chests;

/// <summary>The hero screen's line that names the shown hero's passive skill.</summary>
public class ExtraPassiveInfo : BaseMono
{
    public LocalizedText? passiveDesc;
    public ClassVariable? upgradeClass;

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    /// <summary>Shows the passive's description; a hero without a passive leaves the label as it was.</summary>
    public void Refresh()
    {
        if (upgradeClass?.Value?.passiveSkill is { } passive && passiveDesc != null)
        {
            passiveDesc.SetTerm(passive.descKey);
        }
    }
}
