namespace Splintora.Kit;

/// <summary>A node serves one run at a time.</summary>
public sealed class CompositeAlreadyRunningException(CompositeObject node) : Exception
{
    public CompositeObject CompositeObject { get; } = node;
    public string ExceptionMessage { get; } = $"{node.Name} - {node.GetType().FullName} was already running!";
    public override string Message => ExceptionMessage;
}
