using System.Globalization;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Tarnwick.Core;
using Tarnwick.Utils;

namespace Tarnwick.LimitedEvents.Passes;

/// <summary>The champion pass header: season number, countdown to the next UTC month, level and progress, and which tracks are bought.</summary>
public class SeasonPassInfoController : BaseMono
{
    public Text? txtSeason;
    public Text? txtTimeRemain;
    public Text? txtLevel;
    public Image? levelProgress;
    public Text? txtProgress;
    public GameObject? freeIcon;
    public GameObject? vipIcon;
    public GameObject? premiumIcon;
    public GameObject? buyPassBtn;
    public ChampionSeasonPass? seasonPassData;

    public SeasonPassInfoController() => tick = true;

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (seasonPassData != null)
        {
            seasonPassData.OnChangedEvent += Refresh;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (seasonPassData != null)
        {
            seasonPassData.OnChangedEvent -= Refresh;
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public void Refresh()
    {
        if (seasonPassData is not { } pass)
        {
            return;
        }

        buyPassBtn?.SetActive(!pass.FullyUnlocked);
        freeIcon?.SetActive(pass.NoneUnlocked);
        vipIcon?.SetActive(pass.PartiallyUnlocked);
        premiumIcon?.SetActive(pass.FullyUnlocked);
        if (txtSeason != null)
        {
            txtSeason.Value = string.Format(CultureInfo.InvariantCulture, "Season {0}", pass.Season);
        }

        PassProgressTexts.Fill(pass, txtLevel, levelProgress, txtProgress);
    }

    public override void Tick()
    {
        base.Tick();
        if (txtTimeRemain == null || seasonPassData is not { } pass)
        {
            return;
        }

        txtTimeRemain.Value = TimeUtils.FormatTimeSpan4(pass.RemainTime);
        if (txtTimeRemain.GameObject.ActiveInHierarchy && pass.RemainTime <= 0)
        {
            pass.CheckResetSeason();
            pass.RefreshData();
        }
    }
}
