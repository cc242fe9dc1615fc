/*
 * Burns one unit at a time: OnStep counts the time down, and at zero takes a unit from the count
 * and lets ActivateDuration start the next or announce that energy is out. The remaining time is
 * saved on focus changes, pauses, quitting and destruction.
 */
namespace Splintora.Progression;

// Units burn on game time, whatever the player does; time away burns nothing.
public sealed partial class EnergyPanel
{
    public const string BurnTimeKey = "EnergyDurationTime";
    private const float NoUnit = -1f;

    private float _energyDurationTime;
    private bool _isBurning;

    protected override void OnStep()
    {
        if (!_isBurning)
            return;

        _energyDurationTime -= Time.Delta;
        if (_energyDurationTime > 0f)
            return;

        // The count must drop before EndUnit, which decides from it whether another unit can
        // start. With one unit left it becomes 0, and the empty state follows.
        DecreaseEnergyCount(1);
        EndUnit();
    }

    protected override void OnFocus(bool hasFocus) => StoreBurnTime();

    protected override void OnPause(bool isPaused) => StoreBurnTime();

    protected override void OnQuit() => StoreBurnTime();

    protected override void OnDestroy() => StoreBurnTime();

    private void ActivateDuration()
    {
        // A unit that is partly burnt is left alone, so gaining energy does not top it up here.
        if (_energyDurationTime <= 0f && HasEnergy())
            RefillUnit();

        _isBurning = _energyDurationTime > 0f;
        _energyOffParticle.SetActive(!_isBurning);
        if (_isBurning)
            return;

        BusSystem.Currencies.CallNoEnergy();
        GameManager.Instance.SoundManager.OutOfEnergySound.PlaySound();
        _energyOfferPopUp.ActivatePopUp();
        ShowEmpty();
    }

    private void RefillUnit()
    {
        _energyDurationTime = _energyData.EnergyLastingTimeSeconds;
        StoreBurnTime();
    }

    private void EndUnit()
    {
        _energyDurationTime = NoUnit;
        StoreBurnTime();
        ActivateDuration();
    }

    private void StoreBurnTime()
    {
        // Before Begin has loaded the saved time the field is still 0, and storing it would
        // overwrite the real remainder.
        if (_isInitialized)
            Prefs.SetFloat(BurnTimeKey, _energyDurationTime);
    }
}
