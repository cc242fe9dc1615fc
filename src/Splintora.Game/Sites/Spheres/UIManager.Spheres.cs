/*
 * Holds the sphere panel that CarveSphere reaches through GameManager.
 */
namespace Splintora.Core;

public sealed partial class UIManager
{
    [Authored]
    internal SphereCarvingPanel SphereCarvingPanel = null!;
}
