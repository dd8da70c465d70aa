using Tarnwick.Skills.Core;

namespace Tarnwick.RunScreens.SkillChoice;

/// <summary>The duo recipe panel, and the auto-play switch heard while the choice is up.</summary>
public partial class SelectSkillPopup : IEventListener<bool>
{
    public const float InfoOpenScale = 0.85f;
    public const float InfoSeconds = 0.3f;

    private readonly List<SkillGroup> _combinedSkillGroups = [];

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

    /// <summary>The combined groups the recipe rows show, in configuration order.</summary>
    public IReadOnlyList<SkillGroup> CombinedSkillGroups => _combinedSkillGroups;

    /// <summary>
    /// One recipe row per combined group of this run's hero, a duo the run withholds under its lock;
    /// the rest of the rows hidden. The board holds every hero's copy of the pool, so the rows are
    /// drawn when the choice opens, from the copies the run keeps, rather than once for all heroes.
    /// </summary>
    private void SetupRecipes()
    {
        _combinedSkillGroups.Clear();
        if (skillManager != null)
        {
            foreach (var group in skillManager.Groups)
            {
                if (group is { type: SkillType.Combined } && Array.IndexOf(skillManager.RemoveGroups, group) < 0 && !_combinedSkillGroups.Exists(g => g.id == group.id))
                {
                    _combinedSkillGroups.Add(group);
                }
            }
        }

        for (var i = 0; i < skillRecipeItems.Length; i++)
        {
            var row = skillRecipeItems[i];
            var shown = i < _combinedSkillGroups.Count;
            row.GameObject.SetActive(shown);
            if (shown)
            {
                var group = _combinedSkillGroups[i];
                row.Setup(group, group.combineDefault ? skillManager!.DefaultGroups : null);
            }
        }
    }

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
