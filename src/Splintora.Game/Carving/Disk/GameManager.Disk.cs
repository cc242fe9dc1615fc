namespace Splintora.Core;

// The disk, its shavings and the cameras.
public sealed partial class GameManager
{
    [Authored]
    internal CarveNodeBase _carveNodeBase = null!;

    [Authored]
    internal CarveNodeInfoPanelManager _carveNodeInfoPanelManager = null!;

    [Authored]
    internal CollectibleManager _collectibleManager = null!;

    [Authored]
    internal CameraMaster _cameraMaster = null!;

    [Authored]
    internal CarvingSpeed _carvingSpeed = null!;

    public CarveNodeBase CarveNodeBase => _carveNodeBase;
    public CarveNodeInfoPanelManager CarveNodeInfoPanelManager => _carveNodeInfoPanelManager;
    public CollectibleManager CollectibleManager => _collectibleManager;
    public CameraMaster CameraMaster => _cameraMaster;

    /// <summary>The one rule by which every carver's blade wears wood down.</summary>
    public CarvingSpeed CarvingSpeed => _carvingSpeed;
}
