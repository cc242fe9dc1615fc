/*
 * Plays one tutorial step at a time: Run calls Play for each step in order, and Play awaits that
 * step's method and then clears the guides. A step sets up its objects, text, camera shot and
 * pointer, then waits on a polled condition through Until or on an event through UntilRaised, both
 * under the run's token. The blade lessons wait through UntilAnyBlade, which listens to each blade
 * it finds in the hand. A run can resume at a later step, so steps switch on what they need
 * themselves.
 */
namespace Splintora.Quests;

public sealed partial class TutorialManager
{
    private const float PauseSeconds = 1f;

    private static PlayerBackpack Backpack => Player.Instance.PlayerBackpack;
    private static WeaponBase? BladeInHand => Player.Instance.Movement.CurrentActiveWeapon;

    /// <summary>
    /// Run passes only defined steps, so the fallback arm is reached by ReachPrestige alone; a step
    /// added to the enum needs its own arm or it would play that one.
    /// </summary>
    private async Task Play(TutorialStep step)
    {
        await (
            step switch
            {
                TutorialStep.Move => Move(),
                TutorialStep.Pause => Pause(),
                TutorialStep.BuyWorkshop => BuyWorkshop(),
                TutorialStep.PickUpBlade => PickUpBlade(),
                TutorialStep.Carve => Carve(),
                TutorialStep.CarveAgain => CarveAgain(),
                TutorialStep.Shred => Shred(),
                TutorialStep.VisitMerchant => VisitMerchant(),
                TutorialStep.OpenPlayerUpgrades => OpenPlayerUpgrades(),
                _ => ReachPrestige(),
            }
        );
        HideGuides();
    }

    private Task Move()
    {
        _buildingSpendArea.SetActive(false);
        _swerveTutorialHand.SetActive(true);
        return Until(() => _joyStick.Direction != Vector2.Zero);
    }

    private Task Pause()
    {
        // Repeated from Move because a restart can resume here without playing it.
        _buildingSpendArea.SetActive(false);
        return Wait.Seconds(PauseSeconds, _run.Token);
    }

    private Task BuyWorkshop()
    {
        _buildingSpendArea.SetActive(true);
        Say("Unlock the Factory!");
        PointAt(_buildingSpendArea.Transform.Position, LowHand);
        _padShot.Play();

        // A pad bought just before a crash raises nothing again, and the step must not wait for it.
        return _buildingSpendArea.IsPurchased
            ? Task.CompletedTask
            : UntilRaised(note => _buildingSpendArea.OnBuy += note, note => _buildingSpendArea.OnBuy -= note);
    }

    /// <summary>
    /// Run also begins here when the stored step is Carve, CarveAgain or Shred.
    /// </summary>
    private async Task PickUpBlade()
    {
        Say("");
        _workshopShot.Play();
        await Until(() => _toolsAndWeaponsBuilding.ProductionModel is not null);
        // A blade that is already lying ready raises no further event, so only an empty building
        // is waited for. UntilProduced subscribes before its first await, which leaves no gap
        // after this test.
        if (!_toolsAndWeaponsBuilding.HasItem())
            await UntilProduced(_toolsAndWeaponsBuilding.ProductionModel!);

        _tutorialText.SetActive(false);
        PointAt(_toolsAndWeaponsBuilding.GetCollectPosition(), LowHand);
        Say("Pick Up the Blade");
        await Until(Backpack.HasWeapon);
    }

    /// <summary>
    /// Has two lessons: the first lasts until a held blade raises its threshold event, the second
    /// until a held blade breaks.
    /// </summary>
    private async Task Carve()
    {
        _diskShot.Play();
        ShowHowToCarve();
        Say("Carve the Wood");
        await UntilBladeWears();

        HideGuides();
        Say("Hold to Carve");
        _carveNodeBase.StartRotation();
        _energyPanel.InitializeFromTutorial();
        // OnStart hides this when the tutorial begins at BuyWorkshop or earlier, so it has to be
        // shown here.
        _carveUIparent.SetActive(true);
        await UntilBladeBreaks();
    }

    private async Task CarveAgain()
    {
        PointAt(_toolsAndWeaponsBuilding.GetCollectPosition(), LowHand);
        _newBladeShot.Play();
        Say("Grab a New Blade");
        // Passes at once for a player who already has a spare blade.
        await Until(HasBlade);

        HideGuides();
        Say("Continue Carving");
        ShowHowToCarve();
        _carveUIparent.SetActive(true);
        await UntilBladeBreaks();
    }

    private Task VisitMerchant()
    {
        _playerUpgradeMerchant.SetActive(true);
        var pad = _playerUpgradeMerchant.InChildren<UpgradeMerchant>()!;
        _merchantShot.Play();
        PointAt(pad.Transform.Position, HighHand);
        Say("Upgrade your Blades!");
        return UntilRaised(note => pad.OnInteract += note, note => pad.OnInteract -= note);
    }

    private async Task OpenPlayerUpgrades()
    {
        const string News = "Player Upgrades Available!";
        // A restart can resume here, and OpenIsland does not show the merchant.
        _playerUpgradeMerchant.SetActive(true);
        await Until(() => GameManager.Instance.ExperienceDatas[0].CurrentLevel > 1);

        _playerUpgrades.ToggleActivateAll(true);
        Say(News);
        Log.Info(News);
        // Stored before the click, so a restart from here on goes to ReachPrestige and opens
        // everything instead of waiting for this button again.
        StoredStep = TutorialStep.ReachPrestige;
        _playerUpgradesArrow.SetActive(true);
        await UntilClicked(_playerUpgradesButton);
    }

    private async Task ReachPrestige()
    {
        // Both tests must hold in the same poll. With an unlock level of 3 and a node index of 5,
        // level 3 at node 4 passes, while level 3 at node 5 waits.
        await Until(() =>
            _carveNodeBase.CurrentLevel >= _prestigeSettings.UnlockDiskLevel
            && _carveNodeBase.ActiveNode < _prestigeSettings.UnlockDiskNodeIndex
        );

        Say("Prestige Unlocked!");
        _prestigeArrow.SetActive(true);
        _tutorialWalkBlocker.SetActive(false);
        // Once this is written OnStart starts no run, so leaving before the click does not bring
        // the tutorial back.
        Prefs.SetString(DoneKey, DoneValue);
        await UntilClicked(_prestigeButton);
        GameUI.Instance.PrestigePanel.ShowUnlockAnim();
    }

    /// <summary>
    /// OnProduced hands over the blade, so its handler does not fit UntilRaised, which takes a
    /// plain Action.
    /// </summary>
    private async Task UntilProduced(ProductionModelBase model)
    {
        var isProduced = false;
        void Note(WeaponsBaseData blade) => isProduced = true;
        model.OnProduced += Note;
        try
        {
            await Until(() => isProduced);
        }
        finally
        {
            model.OnProduced -= Note;
        }
    }

    private Task UntilClicked(Button button) =>
        UntilRaised(note => button.Clicked += note, note => button.Clicked -= note);

    /// <summary>
    /// A worn-out blade still in the hand does not count, nor does an empty hand.
    /// </summary>
    private static bool HasBlade() => Backpack.HasWeapon() || BladeInHand is { CurrentDurability: > 0 };

    private Task UntilBladeWears() =>
        UntilAnyBlade(
            (blade, note) => blade.OnThresholdAction += note,
            (blade, note) => blade.OnThresholdAction -= note
        );

    private Task UntilBladeBreaks() =>
        UntilAnyBlade((blade, note) => blade.OnBroke += note, (blade, note) => blade.OnBroke -= note);

    /// <summary>Follows whichever blade is in the hand: one who keeps his backpack stocked never uses its lowest.</summary>
    private async Task UntilAnyBlade(
        Action<WeaponBase, Action> subscribe,
        Action<WeaponBase, Action> unsubscribe
    )
    {
        HashSet<WeaponBase> watched = [];
        var isRaised = false;
        void Note() => isRaised = true;
        try
        {
            // The condition also does work: each poll subscribes to a blade not seen before, and
            // Add refuses one already watched, so no blade is subscribed twice. An empty hand only
            // means another poll.
            await Until(() =>
            {
                if (BladeInHand is { } blade && watched.Add(blade))
                    subscribe(blade, Note);
                return isRaised;
            });
        }
        finally
        {
            // Blades that were swapped out are still subscribed, so the whole set is released,
            // even if the wait throws.
            foreach (var blade in watched)
                unsubscribe(blade, Note);
        }
    }
}
