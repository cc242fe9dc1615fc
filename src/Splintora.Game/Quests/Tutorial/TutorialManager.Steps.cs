namespace Splintora.Quests;

public sealed partial class TutorialManager
{
    private const float PauseSeconds = 1f;

    private static PlayerBackpack Backpack => Player.Instance.PlayerBackpack;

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
        _buildingSpendArea.SetActive(false);
        return Wait.Seconds(PauseSeconds, _run.Token);
    }

    private Task BuyWorkshop()
    {
        _buildingSpendArea.SetActive(true);
        Say("Unlock the Factory!");
        PointAt(_buildingSpendArea.Transform.Position, LowHand);
        _padShot.Play();
        return Until(() => _buildingSpendArea.IsPurchased);
    }

    private async Task PickUpBlade()
    {
        _workshopShot.Play();
        await Until(() => _toolsAndWeaponsBuilding.HasItem() || Backpack.HasWeapon());
        PointAt(_toolsAndWeaponsBuilding.GetCollectPosition(), LowHand);
        Say("Pick Up the Blade");
        await Until(Backpack.HasWeapon);
    }

    private async Task Carve()
    {
        _diskShot.Play();
        ShowHowToCarve();
        Say("Carve the Wood");
        var blade = await NextBlade();
        var broken = UntilBroken(blade);
        await UntilRaised(note => blade.OnThresholdAction += note, note => blade.OnThresholdAction -= note);

        HideGuides();
        Say("Hold to Carve");
        _carveNodeBase.StartRotation();
        _energyPanel.InitializeFromTutorial();
        _carveUIparent.SetActive(true);
        await broken;
    }

    private async Task CarveAgain()
    {
        PointAt(_toolsAndWeaponsBuilding.GetCollectPosition(), LowHand);
        _newBladeShot.Play();
        Say("Grab a New Blade");
        var blade = await NextBlade();

        Say("Continue Carving");
        ShowHowToCarve();
        await UntilBroken(blade);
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
        _playerUpgradeMerchant.SetActive(true);
        await Until(() => GameManager.Instance.ExperienceDatas[0].CurrentLevel > 1);

        _playerUpgrades.ToggleActivateAll(true);
        Say(News);
        Log.Info(News);
        StoredStep = TutorialStep.ReachPrestige;
        _playerUpgradesArrow.SetActive(true);
        await UntilClicked(_playerUpgradesButton);
    }

    private async Task ReachPrestige()
    {
        await Until(() =>
            _carveNodeBase.CurrentLevel >= _prestigeSettings.UnlockDiskLevel
            && _carveNodeBase.ActiveNode < _prestigeSettings.UnlockDiskNodeIndex
        );

        Say("Prestige Unlocked!");
        _prestigeArrow.SetActive(true);
        _tutorialWalkBlocker.SetActive(false);
        Prefs.SetString(DoneKey, DoneValue);
        await UntilClicked(_prestigeButton);
        GameUI.Instance.PrestigePanel.ShowUnlockAnim();
    }

    private Task UntilClicked(Button button) =>
        UntilRaised(note => button.Clicked += note, note => button.Clicked -= note);

    /// <summary>The blade at the bottom of the backpack, which is the last to be used.</summary>
    private async Task<WeaponBase> NextBlade()
    {
        WeaponBase? blade = null;
        await Until(() => (blade = Backpack.GetFirstWeapon()) is not null);
        return blade!;
    }

    private Task UntilBroken(WeaponBase blade) =>
        UntilRaised(note => blade.OnBroke += note, note => blade.OnBroke -= note);
}
