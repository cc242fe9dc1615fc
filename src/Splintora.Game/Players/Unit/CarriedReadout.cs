namespace Splintora.Players;

/// <summary>
/// What the player carries, at a glance: the blades counted on the HUD, and a chip while a shredder is pushed,
/// with its pads marked as the places to park it. When the last blade breaks in the wood, the player is told
/// so at once and an arrow stands over the spot where new blades are collected until one is carried again.
/// It only shows; every rule of the blades, the shredder and its pads stays where it is.
/// </summary>
public sealed class CarriedReadout : Component
{
    /// <summary>Within this of a pad the player is parking, and its ring says the rest.</summary>
    private const float OnPad = 1.5f;

    /// <summary>Our own words, so that the warning of a carve tried without a blade keeps to its own moments.</summary>
    internal const string OutOfBlades = "Out of blades: new ones wait at the workshop";

    [Authored]
    internal Label _bladeCount = null!;

    [Authored]
    internal SceneObject _shredderChip = null!;

    /// <summary>On the shredders' pads; shown while a shredder is pushed and the player is away from them.</summary>
    [Authored]
    internal SceneObject[] _parkingMarks = [];

    [Authored]
    internal SceneObject _collectPointer = null!;

    private int _shownBlades = -1;
    private int _shownCapacity = -1;
    private bool _wasCarving;

    protected override void OnStart() => _collectPointer.SetActive(false);

    protected override void OnFrame()
    {
        var player = Player.Instance;
        var movement = player.Movement;
        var isPushing = movement.CurrentState == PlayerStates.Collecting;
        _shredderChip.SetActive(isPushing);
        foreach (var mark in _parkingMarks)
            mark.SetActive(
                isPushing && Vector3.Distance(mark.Transform.Position.Flat, player.Position.Flat) > OnPad
            );

        var blades =
            (movement.CurrentActiveWeapon is null ? 0 : 1) + player.PlayerBackpack.Stack.GetElementsCount();
        var capacity = player.PlayerBackpack.GetStackSize();
        if (blades == 0 && _shownBlades > 0 && (_wasCarving || movement.IsCarving))
            RanOut(player);
        else if (blades > 0)
            _collectPointer.SetActive(false);
        _wasCarving = movement.IsCarving;

        if (blades == _shownBlades && capacity == _shownCapacity)
            return;

        (_shownBlades, _shownCapacity) = (blades, capacity);
        _bladeCount.Text = $"{blades}/{capacity}";
    }

    // The tutorial leads to the workshop itself at this moment, with its own hand.
    private void RanOut(Player player)
    {
        player.PlayerCanvas.ShowWarning(OutOfBlades);
        _collectPointer.SetActive(Quests.TutorialManager.IsDone && !player.IsOnSphereIsland);
    }
}
