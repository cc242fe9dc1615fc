/*
 * Gives other code access to the authored blade catalogue.
 */
namespace Splintora.Core;

public sealed partial class GameManager
{
    [Authored]
    internal BladeManager _bladeManager = null!;

    public BladeManager BladeManager => _bladeManager;
}
