/*
 * Collects configuration faults as plain sentences and logs them one by one, changing no settings.
 * ValidateConfiguration builds a fresh list, passes it through the static chance and onboarding
 * checks, which append to it, and returns it. ReportConfigurationProblems logs that list, both
 * after the asset loads and at the start of Initialize, so the same fault can appear in the log
 * more than once.
 */
namespace Tarnwick.Skills.Board;

/// <summary>Checks of the offer configuration, run when a run sets the board up; each problem is logged, none stops the game.</summary>
public partial class SkillManager
{
    /// <summary>Every problem of the configuration, in words; empty when it is sound.</summary>
    public List<string> ValidateConfiguration()
    {
        var problems = new List<string>();
        CheckChances(problems, nameof(selectGotSkillProb), selectGotSkillProb);
        CheckChances(problems, nameof(selectActiveSkillProb), selectActiveSkillProb);
        if (selectGotSkillProb.Length != selectActiveSkillProb.Length)
        {
            problems.Add($"{nameof(selectGotSkillProb)} has {selectGotSkillProb.Length} slots but {nameof(selectActiveSkillProb)} has {selectActiveSkillProb.Length}; later slots use the last entry");
        }

        for (var k = 0; k < onboardings.Length; k++)
        {
            CheckOnboarding(problems, k, onboardings[k]);
        }

        if (activeSkillGroup == null || passiveSkillGroup == null || combinedSkillGroup == null)
        {
            problems.Add("a board collection is missing");
        }

        // Board set-up skips null groups, so an empty entry shows up only through this message.
        if (groups.Any(g => g == null))
        {
            problems.Add("groups holds an empty entry");
        }

        return problems;
    }

    private void ReportConfigurationProblems()
    {
        foreach (var problem in ValidateConfiguration())
        {
            Tarnlog.LogError("SkillManager", Name, problem);
        }
    }

    private static void CheckChances(List<string> problems, string name, float[] chances)
    {
        if (chances.Length == 0)
        {
            problems.Add($"{name} is empty; every slot uses an even chance");
        }

        for (var i = 0; i < chances.Length; i++)
        {
            // Negating the range test also catches NaN, which would slip past a check for below 0
            // or above 1.
            if (!(chances[i] >= 0f && chances[i] <= 1f))
            {
                problems.Add($"{name}[{i}] is {chances[i]}, outside 0 to 1");
            }
        }
    }

    private static void CheckOnboarding(List<string> problems, int k, GameplayOnboardingData? entry)
    {
        var level = k + 2;
        if (entry == null)
        {
            problems.Add($"onboarding entry {k} (level {level}) is empty");
            return;
        }

        // Without forced groups the remaining checks are skipped, even when haveLastSelected is
        // set.
        if (entry.forces.Length == 0)
        {
            return;
        }

        var forced = entry.forces.Count(g => g != null);
        // The last pick fills one of three places, so two forced groups suffice: with one, forced
        // 1 < needed 2 is reported.
        var needed = entry.haveLastSelected ? 2 : 3;
        if (forced < needed)
        {
            problems.Add($"onboarding entry {k} (level {level}) forces {forced} groups but needs {needed}; it offers fewer");
        }

        // Entry 0 serves level 2, and Initialize has reset LastSelected to null for the run.
        if (entry.haveLastSelected && k == 0)
        {
            problems.Add($"onboarding entry {k} (level {level}) offers the last pick before any pick of the run");
        }
    }
}
