/*
 * Grants gear on the player's first touch, then plays the opening. OnTriggerEnter marks the chest
 * opened, tells listeners, and calls OpenChest, which adds the fixed and drawn items to the
 * inventory and starts Reveal. Control returns at Reveal's first wait, so the subclass hook
 * OnOpened runs right after the grant while the lid is still moving. About a second later the
 * chest vanishes and the first item is shown in a pop-up.
 */
namespace Splintora.Progression;

/// <summary>A chest that opens when the player walks into it, and grants gear once.</summary>
public abstract class GearChest : Component
{
    private const float LidSeconds = 0.5f;
    private const float VanishSeconds = 0.2f;
    private const float PopUpSeconds = 0.3f;

    /// <summary>A quarter turn back about the lid's own hinge, whichever way the chest faces.</summary>
    private static readonly Quaternion LidSwing = Quaternion.Euler(-90f, 0f, 0f);

    /// <summary>The pop-up offers a second copy of its item for a video.</summary>
    [Authored]
    internal bool _rvActive;

    /// <summary>
    /// The number of draws, not of items, since a draw may yield nothing.
    /// </summary>
    [Authored]
    internal int numberOfRandomReward;

    [Authored]
    internal SceneObject _openFx = null!;

    [Authored]
    internal SceneObject _closeFx = null!;

    [Authored]
    internal SceneObject _chestObject = null!;

    [Authored]
    internal Transform _chestLid = null!;

    /// <summary>Always granted, before the draws.</summary>
    [Authored]
    internal InventoryEquipmentData[] equipments = [];

    [Authored]
    internal RandomEquipment[] randomEquipments = [];

    private bool opened;

    public event Action? OnPickedUp;

    public IReadOnlyList<InventoryEquipmentData> EquipmentList => equipments;

    /// <summary>Runs in the same moment as the grant, so that a quit cannot come between them.</summary>
    protected virtual void OnOpened() { }

    protected override void OnTriggerEnter(Collider other)
    {
        // A player with a machine in hand is turned away without using up the chest, so it can
        // still open on a later entry.
        if (
            opened
            || !other.HasTag(Tags.Player)
            || other.Get<PlayerMovement>()?.CurrentState is PlayerStates.Collecting or PlayerStates.Vacuuming
        )
            return;

        // Set before anything else runs, so that a second trigger cannot grant the gear again.
        opened = true;
        OnPickedUp?.Invoke();
        OpenChest();
        OnOpened();
    }

    private static void Present(InventoryEquipmentData item, bool offersSecond)
    {
        GameUI.Instance.NewEquipmentPanel.ActivatePanel(
            GameManager.Instance.EquipmentManager.CreateItem(item),
            offersSecond
        );
        // The stick is let go before the freeze, so that a held tilt does not carry on behind the
        // pop-up.
        Player.Instance.Movement.Joystick.Release();
        Player.Instance.Movement.CanMove.Value = false;
    }

    private void OpenChest()
    {
        var draws = Enumerable
            .Range(0, numberOfRandomReward)
            .Select(_ => RandomEquipment.Draw(randomEquipments));
        // Empty draws are dropped: one fixed item and three draws, one of them empty, make three
        // items. The list is built once because the draws are lazy, and reading them again for the
        // pop-up would draw different items.
        var earned = equipments.Concat(draws.OfType<InventoryEquipmentData>()).ToList();
        foreach (var item in earned)
            GameManager.Instance.EquipmentManager.AddInventory(
                item.EquipmentId,
                item.Tier,
                switchItem: false,
                newItem: true
            );
        // Only the first item is presented, and a fixed one comes before the drawn ones. The
        // others go to the inventory without a pop-up.
        Reveal(earned.FirstOrDefault()).Forget();
    }

    private async Task Reveal(InventoryEquipmentData? first)
    {
        var closed = _chestLid.LocalRotation;
        _openFx.SetActive(true);
        // The waits are tied to the chest's lifetime, so its destruction ends the sequence. The
        // gear has been granted by then.
        await _chestLid.TweenLocalRotate(closed * LidSwing, LidSeconds).Finished(DestroyToken);
        await Wait.Seconds(VanishSeconds, DestroyToken);
        _openFx.SetActive(false);
        ShowBody(false);
        await Wait.Seconds(PopUpSeconds, DestroyToken);
        // Hidden as a whole first, so that putting back the body and the closed lid is not seen.
        SetActive(false);
        ShowBody(true);
        _chestLid.LocalRotation = closed;
        // A chest that yielded nothing shows no pop-up and does not freeze the player.
        if (first is not null)
            Present(first, _rvActive);
    }

    private void ShowBody(bool isShown)
    {
        _closeFx.SetActive(!isShown);
        _chestObject.SetActive(isShown);
        _chestLid.Object.SetActive(isShown);
    }
}
