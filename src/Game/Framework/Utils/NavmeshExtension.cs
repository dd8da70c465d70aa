using Stalwen.Engine.Navigation;

namespace Tarnwick.Framework.Utils;

public static class NavmeshExtension
{
    /// <summary>False while the agent's path is still being worked out; else whether it is within its stopping distance plus <paramref name="threshold"/>.</summary>
    public static bool IsReachDestination(this NavAgent agent, float threshold) =>
        !agent.PathPending && agent.RemainingDistance < agent.StoppingDistance + threshold;
}
