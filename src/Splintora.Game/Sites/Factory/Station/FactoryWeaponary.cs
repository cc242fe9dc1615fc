/*
 * Wears the blades while the player pushes, and passes contact on to logs and ore.
 * SetDurabilityMax pools the durability of the seated blades at arming, a trigger with a log calls
 * Bite, and OnFrame then spends the pool at fixed intervals. _lastLog links these steps: it is
 * null from arming until the first bite and again after the blades break, and null stops the wear.
 */
namespace Splintora.Sites;

/// <summary>The machine's cutter: it bites into logs, breaks out their ore and wears all its blades as one.</summary>
public sealed class FactoryWeaponary : Component
{
    private const float WearPerPop = 100f;

    [Authored]
    internal FactoryCarvingMachine FactoryCarvingMachine = null!;

    [Authored]
    internal List<FactoryWeaponHolders> WeaponHolders = [];

    [Authored]
    internal BoxCollider BoxCollider = null!;

    /// <summary>Seconds of pushing between two bouts of wear.</summary>
    [Authored]
    internal float NotCuttingDuration = 0.15f;

    private FactoryWood? _lastLog;
    private float _wear;
    private float _secondsPushed;
    private float _durabilityMax;
    private float _vibrateThreshold = WearPerPop;

    public bool IsCuttingSomething => _lastLog is { IsDepleted: false };
    public bool CuttingNoDiamondNode => _lastLog is { NoDiamonds: true };

    /// <summary>The wear is never written back, so each arming starts from the blades' own durability.</summary>
    public void SetDurabilityMax()
    {
        _durabilityMax = WeaponHolders.Sum(holder => holder.CurrentWeapon?.CurrentDurability ?? 0);
        _lastLog = null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!FactoryCarvingMachine.IsMachineWorking)
            return;

        if (other.HasTag(Tags.FactoryWood))
            Bite(other.Object.InParents<FactoryWood>()!);
        else if (other.HasTag(Tags.Ore))
            other.Require<FactoryMiningItem>().OnCarve();
    }

    protected override void OnFrame()
    {
        if (_lastLog is null || !FactoryCarvingMachine.IsPlayerAttached)
            return;

        _secondsPushed += Time.Delta;
        // A long frame pays for each interval it spans: 0.4 seconds at 0.15 gives two bouts and
        // carries 0.1 over. NotCuttingDuration must be above 0, as the step would otherwise take
        // nothing off.
        for (
            ;
            _lastLog is not null && _secondsPushed >= NotCuttingDuration;
            _secondsPushed -= NotCuttingDuration
        )
            Wear();
    }

    private void Bite(FactoryWood log)
    {
        _lastLog = log;
        _wear = log.DurabilityDamage;
        _secondsPushed = 0f;
        log.SpawnCarvedElements();
    }

    private void Wear()
    {
        _durabilityMax -= _wear;
        _vibrateThreshold -= _wear;
        if (_vibrateThreshold <= 0f)
        {
            // Starts again from 100 without the excess: at 30 a bout, every fourth bout pops.
            _vibrateThreshold = WearPerPop;
            GameManager.Instance.SoundManager.VibratePop();
        }
        if (_durabilityMax > 0f)
            return;

        // Ends the loop in OnFrame as well, so a broken cutter wears no further.
        _lastLog = null;
        WeaponHolders.ForEach(holder => holder.BreakWeapon());
        BoxCollider.Enabled = false;
    }
}
