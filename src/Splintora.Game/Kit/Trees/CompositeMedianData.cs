namespace Splintora.Kit;

/// <summary>A base for components that hold data which the nodes of a tree share.</summary>
public abstract class CompositeMedianData : Component;
