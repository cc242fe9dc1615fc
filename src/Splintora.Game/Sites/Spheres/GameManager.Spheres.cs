/*
 * Exposes the authored sphere controller through a property without a setter.
 */
namespace Splintora.Core;

public sealed partial class GameManager
{
    [Authored]
    internal CarveSphereController _carveSphereController = null!;

    public CarveSphereController CarveSphereController => _carveSphereController;
}
