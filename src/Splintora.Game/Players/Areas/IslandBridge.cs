/*
 * Moves the player's blades between his backpack and one stack at each end of a bridge. Entering
 * the trigger parks them on the stack of the nearer side; leaving it hands back what lies on the
 * stack of the side he leaves by. Crossing thus swaps one island's blades for the other's, and
 * turning back returns the same ones. The same two events switch the carving panel, the quest list
 * and the player's island flags, and a prestige level-up empties both stacks.
 */
namespace Splintora.Players;

/// <summary>Keeps each island's blades on that island: parks them as the player leaves, returns them as he comes back.</summary>
public sealed class IslandBridge : Component
{
    /// <summary>
    /// Added to both stacks at creation, on top of the size each already has.
    /// </summary>
    private const int ExtraSlots = 100;

    [Authored]
    internal Transform MainIslandSide = null!;

    [Authored]
    internal Transform IslandSide = null!;

    [Authored]
    internal Stack MainIslandStack = null!;

    [Authored]
    internal Stack IslandStack = null!;

    [Authored]
    internal SpendArea SphereBuildingArea = null!;

    [Authored]
    internal List<WaitArea> WaitAreaList = [];

    private static Player Walker => Player.Instance;
    private static PlayerBackpack Backpack => Walker.PlayerBackpack;
    private static SphereCarvingPanel CarvingPanel => GameManager.Instance.UIManager.SphereCarvingPanel;

    /// <summary>A full backpack and the blade in hand.</summary>
    private static float BladesMoved => Backpack.CapacityData.CurrentValue + 1f;

    /// <summary>
    /// Compares distances at the moment of reading, so it tells the side he enters or leaves by. An
    /// exact tie counts as the island side.
    /// </summary>
    private bool IsAtMainSide =>
        Vector3.Distance(Walker.Transform.Position, MainIslandSide.Position)
        < Vector3.Distance(Walker.Transform.Position, IslandSide.Position);

    protected override void OnCreate()
    {
        MainIslandStack.IncreaseStackSize(ExtraSlots);
        IslandStack.IncreaseStackSize(ExtraSlots);
        BusSystem.Prestige.LevelUp += ClearStacks;
    }

    protected override void OnDestroy() => BusSystem.Prestige.LevelUp -= ClearStacks;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        // Ends any collecting before the blades are parked.
        PutShredderBack();
        Walker.IsOnSphereIslandBridge = true;
        if (IsAtMainSide)
        {
            HideWorkshopNotice();
            Park(MainIslandStack);
            // The carving panel belongs to the crossing from the main side and opens only once its
            // building is bought.
            if (SphereBuildingArea.IsPurchased)
                CarvingPanel.ShowPanel();
        }
        else
            Park(IslandStack);
        BusSystem.UI.CallShowQuests(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        Walker.IsOnSphereIslandBridge = false;
        // Leaving by the main side undoes what entering there did: the panel closes and the quests
        // are hidden, whether he came across or turned back.
        if (IsAtMainSide)
        {
            Walker.IsOnSphereIsland = false;
            HandBack(MainIslandStack);
            if (SphereBuildingArea.IsPurchased)
                CarvingPanel.HidePanel();
            BusSystem.UI.CallShowQuests(false);
        }
        else
        {
            Walker.IsOnSphereIsland = true;
            HideWorkshopNotice();
            BusSystem.UI.CallShowQuests(true);
            HandBack(IslandStack);
        }
    }

    private static void HideWorkshopNotice() =>
        GameUI.Instance.SphereCarvingBladeFactoryNotification.SetActive(false);

    /// <summary>
    /// Moves at most BladesMoved blades: a capacity of 5 allows 6. The stack is asked for room
    /// before a blade is taken, so none leaves the backpack without a place to go.
    /// </summary>
    private static void Park(Stack stack)
    {
        for (var i = 0; i < BladesMoved && Backpack.HasWeapon() && stack.CanAdd(1); i++)
        {
            if (Backpack.GetLastWeapon(false) is { } blade)
                stack.AddWithJump(blade);
        }
    }

    /// <summary>
    /// Checks the backpack for room before popping, so blades that do not fit stay on the stack for
    /// a later visit.
    /// </summary>
    private static void HandBack(Stack stack)
    {
        for (var i = 0; i < BladesMoved && stack.GetElementsCount() > 0 && Backpack.CanAdd(); i++)
        {
            if (stack.Pop() is WeaponBase blade)
                Backpack.AddWeapon(blade);
        }
    }

    /// <summary>
    /// Returns blades to their pool from the top down, and stops at the first element that is not a
    /// blade.
    /// </summary>
    private static void Clear(Stack stack)
    {
        while (stack.GetElementsCount() > 0 && stack.Pop() is WeaponBase blade)
            blade.ReturnToPool();
    }

    /// <summary>
    /// Does nothing unless the player is collecting; otherwise stops him and every listed wait pad.
    /// </summary>
    private void PutShredderBack()
    {
        if (Walker.Movement.CurrentState != PlayerStates.Collecting)
            return;

        Walker.Movement.StopPlayerCollecting();
        WaitAreaList.ForEach(pad => pad.StopInteraction());
    }

    private void ClearStacks()
    {
        Clear(MainIslandStack);
        Clear(IslandStack);
    }
}
