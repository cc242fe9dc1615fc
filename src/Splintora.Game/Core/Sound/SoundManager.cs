/*
 * Gives the game one place to reach its named sounds, and keeps the sound and vibration choices in
 * Prefs. GameManager calls Initialize during creation to make the sounds playable; OnStart later
 * puts the stored choices into effect. SetSoundOn and ToggleVibration each change the live state
 * and save it at once, so nothing has to be saved on leaving.
 */
namespace Splintora.Core;

/// <summary>Holds the game's named sounds, and the player's stored choices of volume and vibration.</summary>
public sealed class SoundManager : Component
{
    /// <summary>
    /// Holds decibels, not a switch: 0 is full volume and AudioMixer.SilentDecibels is off.
    /// </summary>
    private const string MasterKey = "Master";
    private const string VibrationKey = "Vibration";
    private const int VibrationOff = 1;

    [Authored]
    public SoundObject ButtonClickSound { get; internal set; } = null!;

    [Authored]
    public SoundObject CarvingSound { get; internal set; } = null!;

    [Authored]
    public SoundObject BladeCollectedSound { get; internal set; } = null!;

    [Authored]
    public SoundObject BladeDestroyedSound { get; internal set; } = null!;

    [Authored]
    public SoundObject ShredMachineSound { get; internal set; } = null!;

    [Authored]
    public SoundObject PickUpSound { get; internal set; } = null!;

    [Authored]
    public SoundObject UpgradeSound { get; internal set; } = null!;

    [Authored]
    public SoundObject LevelUpSound { get; internal set; } = null!;

    [Authored]
    public SoundObject PlaceBladeSound { get; internal set; } = null!;

    [Authored]
    public SoundObject SpendAreaPurchasedSound { get; internal set; } = null!;

    [Authored]
    public SoundObject RewardsShopItemAppearSound { get; internal set; } = null!;

    [Authored]
    public SoundObject ShopOpenSound { get; internal set; } = null!;

    [Authored]
    public SoundObject QuestCompleteSound { get; internal set; } = null!;

    [Authored]
    public SoundObject ShavingSound { get; internal set; } = null!;

    [Authored]
    public SoundObject OfferPopupSound { get; internal set; } = null!;

    [Authored]
    public SoundObject ProgressRewardAndBuyOfferSound { get; internal set; } = null!;

    [Authored]
    public SoundObject OutOfEnergySound { get; internal set; } = null!;

    /// <summary>Despite its name, 1 means off.</summary>
    public int isVibration { get; private set; }

    /// <summary>
    /// The exact comparison works because SetSoundOn writes a literal 0 for on. Any other stored
    /// level counts as off.
    /// </summary>
    public static bool IsSoundOn => Prefs.GetFloat(MasterKey) == 0f;

    /// <summary>
    /// A SoundObject has no source or clip until it is initialized, so a sound added above must
    /// also join this list before it can be played. One without a clip throws, which stops the
    /// sounds after it from being prepared.
    /// </summary>
    public void Initialize()
    {
        SoundObject[] sounds =
        [
            ButtonClickSound,
            CarvingSound,
            BladeCollectedSound,
            BladeDestroyedSound,
            ShredMachineSound,
            PickUpSound,
            UpgradeSound,
            LevelUpSound,
            PlaceBladeSound,
            SpendAreaPurchasedSound,
            RewardsShopItemAppearSound,
            ShopOpenSound,
            QuestCompleteSound,
            ShavingSound,
            OfferPopupSound,
            ProgressRewardAndBuyOfferSound,
            OutOfEnergySound,
        ];
        foreach (var sound in sounds)
            sound.Initialize();
    }

    /// <summary>
    /// Does nothing while vibration is off, so callers need not check the setting themselves.
    /// </summary>
    public void VibratePop()
    {
        if (isVibration != VibrationOff)
            Platform.Haptics.Play(HapticPreset.MediumImpact);
    }

    public static void SetSoundOn(bool isOn)
    {
        AudioMixer.Main.MasterDecibels = isOn ? 0f : AudioMixer.SilentDecibels;
        // Saves what the mixer holds after the change, which is the value that OnStart hands back
        // to it.
        Prefs.SetFloat(MasterKey, AudioMixer.Main.MasterDecibels);
    }

    public void ToggleVibration()
    {
        // Switches between the two values: 0 becomes 1, which is off, and 1 becomes 0.
        isVibration = isVibration == VibrationOff ? 0 : VibrationOff;
        Prefs.SetInt(VibrationKey, isVibration);
    }

    protected override void OnStart()
    {
        isVibration = Prefs.GetInt(VibrationKey);
        AudioMixer.Main.MasterDecibels = Prefs.GetFloat(MasterKey);
    }
}
