namespace Tarnwick.Shop.Vip;

/// <summary>One bonus line of the privilege tab: shown while the bonus is unlocked at the viewed level, its value green where it is new.</summary>
public class PrivilegeItem : BaseMono
{
    public Text? desc;
    public Text? value;

    private VipBonusInfo? _vipBonusInfo;

    public void Setup(VipBonusInfo info)
    {
        _vipBonusInfo = info;
        if (desc != null)
        {
            desc.Value = info.Label;
        }

        Refresh();
    }

    public void Refresh()
    {
        if (_vipBonusInfo is not { } info)
        {
            return;
        }

        GameObject.SetActive(info.IsUnlocked);
        if (value != null)
        {
            value.Value = info.DisplayValue;
            value.Color = info.IsNew ? new Stalwen.Engine.Rendering.Color(0.4f, 0.95f, 0.45f) : Stalwen.Engine.Rendering.Color.White;
        }
    }
}
