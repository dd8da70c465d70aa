namespace Stalwen.Engine.Animation.States;

/// <summary>The states an animator can play, shared by every animator built from it.</summary>
public sealed class AnimatorController : Asset
{
    public List<AnimatorState> States { get; init; } = [];

    public AnimatorState? Find(string name)
    {
        foreach (var state in States)
        {
            if (string.Equals(state.Name, name, StringComparison.Ordinal))
            {
                return state;
            }
        }

        return null;
    }
}
