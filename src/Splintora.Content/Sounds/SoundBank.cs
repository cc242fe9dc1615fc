/*
 * Fills the scene's SoundManager with players and shares that manager with GameManager. Build
 * makes a child object per player through Sound, chains Rising where the pitch has a range, and
 * stores the resulting SoundObject in a slot of the manager. BuildKit then sets up a separate
 * child whose AudioManager has its own source and its own list of effects.
 */
namespace Splintora.Content.Sounds;

/// <summary>The scene's sound players, with the volume and pitch range of each. What is heard often is quiet.</summary>
internal static class SoundBank
{
    public static void Build()
    {
        var root = SceneObject.Create("Sounds");
        var sounds = The<GameManager>()._soundManager = root.Add(The<SoundManager>());
        sounds.ButtonClickSound = root.Sound(Clips.ButtonClick, 0.65f);
        sounds.CarvingSound = root.Sound(Clips.Carving, 0.6f);
        sounds.BladeCollectedSound = root.Sound(Clips.BladeCollected, 0.5f).Rising(0.8f, 1.35f, by: 0.1f);
        sounds.BladeDestroyedSound = root.Sound(Clips.BladeDestroyed, 0.7f);
        sounds.ShredMachineSound = root.Sound(Clips.ShredMachine, 0.6f).Rising(0.9f, 1.5f, by: 0.05f);
        sounds.PickUpSound = root.Sound(Clips.PickUp, 0.55f).Rising(1f, 1.5f, by: 0.1f);
        sounds.UpgradeSound = root.Sound(Clips.Upgrade, 0.7f).Rising(1f, 1.33f, by: 0.17f);
        sounds.LevelUpSound = root.Sound(Clips.LevelUp, 0.85f);
        sounds.PlaceBladeSound = root.Sound(Clips.PlaceBlade, 0.65f).Rising(1f, 1.4f, by: 0.12f);
        sounds.SpendAreaPurchasedSound = root.Sound(Clips.SpendAreaPurchased, 0.75f);
        sounds.RewardsShopItemAppearSound = root.Sound(Clips.RewardsShopItemAppear, 0.6f)
            .Rising(1f, 1.5f, by: 0.2f);
        sounds.ShopOpenSound = root.Sound(Clips.ShopOpen, 0.6f);
        sounds.QuestCompleteSound = root.Sound(Clips.QuestComplete, 0.8f);
        // The only looping player here; its clip is built with an overlapped seam, so it can
        // repeat without a gap.
        sounds.ShavingSound = root.Sound(Clips.Shaving, 0.35f, loops: true).Rising(0.85f, 1.3f, by: 0.3f);
        sounds.OfferPopupSound = root.Sound(Clips.OfferPopup, 0.6f);
        sounds.ProgressRewardAndBuyOfferSound = root.Sound(Clips.ProgressReward, 0.65f);
        sounds.OutOfEnergySound = root.Sound(Clips.OutOfEnergy, 0.7f);

        // Reuses the player stored above, so this must come after ButtonClickSound is assigned.
        root.Add(new ButtonOnClickSounds { _sound = sounds.ButtonClickSound });
        BuildKit(root.AddChild("Kit"));
    }

    private static void BuildKit(SceneObject kit)
    {
        // The inner Add runs first, so the source is already on the kit when the manager receives
        // it. Coins goes through this source and has no SoundObject, hence no pitch range.
        kit.Add(
            new AudioManager
            {
                _source = kit.Add(new AudioSource { Volume = 0.35f }),
                _soundEffects = [new(SoundEffect.Coins, Clips.Coins, HapticPreset.LightImpact)],
            }
        );
        kit.Add(
            new LocalNotificationManager
            {
                title = "Splintora",
                body = "Your blades are sharp and the wood is waiting!",
            }
        );
    }

    /// <summary>
    /// The child takes the clip's name, which is the name of its field in Clips. The volume is set
    /// on the SoundObject, not on the AudioSource.
    /// </summary>
    internal static SoundObject Sound(
        this SceneObject root,
        AudioClip clip,
        float volume,
        bool loops = false
    ) =>
        root.AddChild(clip.Name)
            .With(new AudioSource { Clip = clip, Loops = loops })
            .Add(new SoundObject { volume = volume });

    /// <summary>
    /// Sets the range and step, and returns the same object so that the call can end an assignment.
    /// From 1 to 1.5 by 0.1, for example, leaves room for five steps.
    /// </summary>
    private static SoundObject Rising(this SoundObject sound, float from, float to, float by)
    {
        (sound.picthIncreaseMode, sound.minPitch, sound.maxPitch, sound.pitchIncrementValue) = (
            true,
            from,
            to,
            by
        );
        return sound;
    }
}
