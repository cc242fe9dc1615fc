/*
 * Passes a mega bot's orders on to its blade slots and watches for the rack to run empty.
 * StartProducingElements starts the slots that hold a blade and arms a check; OnFrame then ticks
 * the slots and tells the robot to stop carving once no blade is left. The stats are a snapshot,
 * and hold until SetCurrentStats is called again.
 */
namespace Splintora.Helpers;

/// <summary>A rack of real blades for a mega bot, each of which cuts shavings of its own.</summary>
public sealed class RobotWorkerWeaponary : Component
{
    [Authored]
    internal List<NewWorkerWeaponSlot> WeaponSlots = [];

    [Authored]
    internal RobotWorker CarvingWorker = null!;

    private bool _checkIfStillHasWeapon;

    public float CurrentPrecision { get; private set; }
    public float CurrentSharpness { get; private set; }

    private IEnumerable<WeaponBase> Blades =>
        WeaponSlots.Select(slot => slot.CurrentWeapon).OfType<WeaponBase>();

    /// <summary>
    /// Takes the first empty slot in list order; a full rack ignores the blade.
    /// </summary>
    public void SetWeapon(WeaponBase weapon) =>
        WeaponSlots.Find(slot => !slot.HasWeapon())?.SetWeapon(weapon);

    public bool HasWeapon() => WeaponSlots.Exists(slot => slot.HasWeapon());

    public bool IsFilled() => WeaponSlots.TrueForAll(slot => slot.HasWeapon());

    public void TakeDamage(int damage) => WeaponSlots.ForEach(slot => slot.TakeDamage(damage));

    public void BendAnimationStart() => WeaponSlots.ForEach(slot => slot.CurrentWeapon?.BendAnimationStart());

    public void StartProducingElements(CarveNode node)
    {
        foreach (var slot in WeaponSlots.Where(slot => slot.HasWeapon()))
            slot.StartProducing(node);
        _checkIfStillHasWeapon = true;
    }

    public void StopProducingElements() => WeaponSlots.ForEach(slot => slot.StopProducing());

    /// <summary>Takes the best precision and the best sharpness among the blades.</summary>
    public void SetCurrentStats()
    {
        // The two maxima may come from different blades: 3 and 8 beside 5 and 2 give precision 5
        // and sharpness 8. The nullable cast makes an empty rack yield 0 rather than throw.
        CurrentPrecision = Blades.Max(blade => (float?)blade.Precision) ?? 0f;
        CurrentSharpness = Blades.Max(blade => (float?)blade.Sharpness) ?? 0f;
    }

    protected override void OnFrame()
    {
        foreach (var slot in WeaponSlots)
            slot.Tick();

        if (!_checkIfStillHasWeapon || HasWeapon())
            return;

        // Cleared first, so StopCarving is called once for each start.
        _checkIfStillHasWeapon = false;
        CarvingWorker.StopCarving();
    }
}
