namespace Splintora.Core;

// The carving bar.
public sealed partial class UIManager
{
    [Authored]
    internal CarvedElementPanel CarvedElementPanel = null!;
}
