/*
 * Gathers the player's components behind one singleton and sends the player home on a prestige
 * level-up. Sibling components are looked up on first use and then kept, while the authored ones
 * are handed out as they are. While enabled it listens for the level-up, which in the second
 * variant stops collecting, returns the player to the position recorded at creation and empties
 * the backpack.
 */
namespace Splintora.Players;

/// <summary>The player's character, through which every feature reaches its parts.</summary>
public sealed class Player : Singleton<Player>
{
    [Authored]
    internal PlayerBackpack _playerBackpack = null!;

    [Authored]
    internal PlayerCollecting _playerCollecting = null!;

    [Authored]
    internal PlayerPassiveSkills _playerPassiveSkills = null!;

    [Authored]
    internal PlayerPassiveSkills _playerPassiveSkillsv2 = null!;

    [Authored]
    internal PlayerCanvas _playerCanvas = null!;

    private Vector3 _startPosition;

    // Found on first use, since others ask for them while they are created themselves.
    public CharacterBody Rigidbody => field ??= Require<CharacterBody>();
    public PlayerMovement Movement => field ??= Require<PlayerMovement>();
    public PlayerEquipmentView EquipmentView => field ??= Require<PlayerEquipmentView>();
    public IPlayerAnimation Animation =>
        field ??= PlayerAnimation.Create(Require<AnimatorController>().Animator);

    public PlayerBackpack PlayerBackpack => _playerBackpack;
    public PlayerCollecting PlayerCollecting => _playerCollecting;
    public PlayerCanvas PlayerCanvas => _playerCanvas;
    /// <summary>
    /// Chosen anew on each read, so callers that keep the result would miss a change of variant.
    /// </summary>
    public PlayerPassiveSkills PlayerPassiveSkills =>
        PrestigeManager.IsSecondVariant ? _playerPassiveSkillsv2 : _playerPassiveSkills;

    public bool IsOnSphereIsland { get; set; }
    public bool IsOnSphereIslandBridge { get; set; }
    public Vector3 Position => Transform.Position;

    public void Teleport(Vector3 position) => Rigidbody.Teleport(position);

    public void OnPrestigeLevelUp()
    {
        if (!PrestigeManager.IsSecondVariant)
            return;

        // Cleared by hand because the teleport below takes the player away without walking off the
        // island or its bridge.
        IsOnSphereIsland = IsOnSphereIslandBridge = false;
        Movement.StopPlayerCollecting();
        Teleport(_startPosition);
        _playerBackpack.DestroyAllItems();
        GameManager.Instance.UIManager.SphereCarvingPanel.HidePanel();
    }

    protected override void OnCreate()
    {
        _playerCollecting.EnableCollecting();
        // The place where the player stands at creation is where a prestige level-up returns them.
        _startPosition = Position;
    }

    protected override void OnEnable() => BusSystem.Prestige.LevelUp += OnPrestigeLevelUp;

    protected override void OnDisable() => BusSystem.Prestige.LevelUp -= OnPrestigeLevelUp;
}
