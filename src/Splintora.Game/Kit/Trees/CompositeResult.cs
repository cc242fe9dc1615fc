namespace Splintora.Kit;

/// <summary>What a node's run came to, which is also the node's state.</summary>
public enum CompositeResult
{
    Idle,
    Running,
    Succeed,
    Failed,
    Cancelled,
}
