/*
 * Stores the trays' contents and the countdown in the preferences and rebuilds them on load. Save
 * writes blade ids, so loading looks each id up among the game's weapon kinds and makes a blade
 * for it. Load fills the trays first, then lets the stored countdown raise Finished for the time
 * spent closed, and only then sets _timer. That field doubles as the mark that restoring is
 * complete.
 */
namespace Splintora.Helpers;

// Keeping the blades between sessions, and sharpening them meanwhile.
public sealed partial class BladeSharpener
{
    /// <summary>The countdown's length while there is no blade to count for.</summary>
    private const float IdleSeconds = int.MaxValue;

    private string Id => Require<UniqueID>().ID;
    private string SaveKey => Id + "_saveData";

    protected override void OnLeave() => Save();

    private static List<string> IdsIn(Stack tray) =>
        [.. tray.Elements.Cast<WeaponBase>().Select(blade => blade.UniqueID.ID)];

    private void Save()
    {
        // What is stored has not been restored yet, and must not be written over.
        if (_timer is null)
            return;

        // Only a running countdown is stored. Otherwise its key is deleted, so that no earlier
        // countdown outlives this save.
        if (IsCounting)
            _timer.Accept(new TimerSaver(Id));
        else
            Prefs.DeleteKey(TimerSaver.KeyOf(Id));

        var contents = new SaveData(IdsIn(InputStack), IdsIn(OutputStack), _workingWeapon?.UniqueID.ID ?? "");
        Prefs.SetString(SaveKey, Json.Write(contents, indented: true));
    }

    private async Task Load()
    {
        // The blades must be back before the timer is made, because its length comes from the
        // blade in hand or else from the input tray.
        LoadInputOutputItems();
        var first = _workingWeapon ?? InputStack.Peek() as WeaponBase;
        var timer = new CountdownTimer(Id, first is null ? IdleSeconds : SharpeningTime(first));
        // Periods that ended while closed go to CreateSharpenedItems; the live handler takes over
        // only after the restore.
        timer.Finished += CreateSharpenedItems;
        await new TimerLoader(Id, multiCallback: true).Restore(timer);
        timer.Finished -= CreateSharpenedItems;
        timer.Finished += OnTimerFinished;
        timer.Pause();
        // Set last: from here on Save writes, OnFrame may tick and Initialize no longer loads.
        _timer = timer;
    }

    private void LoadInputOutputItems()
    {
        if (
            Prefs.GetString(SaveKey) is not { Length: > 0 } text
            || Json.Read<SaveData>(text) is not { } saved
        )
            return;

        if ((_workingWeapon = Restore(saved.WorkingWeaponId)) is { } held)
        {
            held.Transform.SetParent(_workerHand);
            held.Transform.LocalPosition = _referenceBlade.LocalPosition;
            held.Transform.LocalRotation = _referenceBlade.LocalRotation;
        }
        // An id that names no blade restores to null, and OfType drops it.
        foreach (var blade in saved.InputItemIds.Select(Restore).OfType<WeaponBase>())
            PutInto(InputStack, blade);
        foreach (var blade in saved.OutputItemIds.Select(Restore).OfType<WeaponBase>())
            PutInto(OutputStack, blade);
    }

    /// <returns>Null for an id that names no blade.</returns>
    private WeaponBase? Restore(string id)
    {
        var game = GameManager.Instance;
        foreach (var kind in game.BladeManager.Weapons.Concat(game.BladeManager.SphereCarvingWeapons))
        {
            if (kind.SharpWeaponTemplate.UniqueID.ID == id)
                return MakeSharpened(kind);
            if (kind.WeaponTemplate.UniqueID.ID != id)
                continue;

            var blade = game.PoolingManager.GetWeaponById(kind.ID);
            blade.SetActive(true);
            blade.Initialize(null);
            return blade;
        }
        return null;
    }

    /// <summary>One period has passed while the game was closed.</summary>
    private void CreateSharpenedItems()
    {
        // With a full output tray or nothing to sharpen, the period passes without effect.
        if (!OutputStack.CanAdd(1) || (_workingWeapon is null && InputStack.GetElementsCount() == 0))
            return;

        // The blade in hand goes before those in the tray. With one in hand, two in the tray,
        // enough room and four periods passed, three blades come out and the fourth period does
        // nothing.
        PutInto(OutputStack, Sharpen(_workingWeapon ?? (WeaponBase)InputStack.Pop()!));
        _workingWeapon = null;
    }

    private sealed record SaveData(
        List<string> InputItemIds,
        List<string> OutputItemIds,
        string WorkingWeaponId
    );
}
