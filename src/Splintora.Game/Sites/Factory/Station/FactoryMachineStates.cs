namespace Splintora.Sites;

/// <summary>Whether the factory takes blades.</summary>
public enum FactoryMachineStates
{
    Fill,

    /// <summary>Armed, running or cooling down.</summary>
    Working,
}
