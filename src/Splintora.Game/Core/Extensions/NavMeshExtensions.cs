namespace Splintora.Core;

/// <summary>Questions about a walker's way.</summary>
public static class NavMeshExtensions
{
    public static bool IsDestinationReached(this NavAgent agent) =>
        agent.RemainingDistance <= agent.StoppingDistance;
}
