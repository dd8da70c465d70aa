namespace Tarnwick.RunScreens.SkillChoice;

/// <summary>The duo recipe panel, and the auto-play switch heard while the choice is up.</summary>
public partial class SelectSkillPopup : IEventListener<bool>
{
    public const float InfoOpenScale = 0.85f;
    public const float InfoSeconds = 0.3f;

    public bool InfoOn => _infoOn;

    public override void ListenEvents()
    {
        base.ListenEvents();
        isAutoPlay?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        isAutoPlay?.RemoveListener(this);
        base.StopListenEvents();
    }

    void IEventListener<bool>.OnEventRaised(bool value) => OnAutoPlayChanged(value);

    public void EnableCombinedSkillInfo()
    {
        if (combinedSkillContainer == null)
        {
            return;
        }

        combinedSkillContainer.KillTweens();
        if (_infoOn)
        {
            return;
        }

        _infoOn = true;
        combinedSkillBg?.SetActive(true);
        combinedSkillContainer.TweenScale(new Vector3(InfoOpenScale), InfoSeconds).SetUnscaled();
    }

    public void DisableCombinedSkillInfo()
    {
        if (combinedSkillContainer == null || !_infoOn)
        {
            return;
        }

        _infoOn = false;
        combinedSkillContainer.KillTweens();
        combinedSkillContainer.TweenScale(Vector3.Zero, InfoSeconds)
            .SetUnscaled()
            .OnComplete(HideInfoBackground);
    }

    private void HideInfoBackground() => combinedSkillBg?.SetActive(false);
}
