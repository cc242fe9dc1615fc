/*
 * Follows a gear chest from the ground to the equipped item, shows the gear screen with a full
 * bag, and pictures the character in an outfit of each grade from 0 to 2. FirstChest and Screen
 * each run in one game, so a step moved or left out changes the pictures after it. The three
 * outfit shots differ only in the grade they pass to Outfit.
 */
using static Splintora.Content.GearTuning;

namespace Splintora.Playtest;

/// <summary>Chests, the gear on the character, and the gear screens.</summary>
internal static class GearShots
{
    [Shot]
    public static void FirstChest(Studio studio)
    {
        var game = studio.Start(Saves.AfterTutorial.AtWood(5)).Run(2f);
        var chest = game.Find<EquipmentChest>("GearChest2");
        // Stops 2.5 short of the chest, so that the first picture shows it still closed.
        game.WalkTo(chest, within: 2.5f).LetGo().Run(0.5f);
        studio.Take();
        // Walks on until the opening effect is active, then lets go so that the player stands
        // still for the picture.
        game.WalkTo(chest, until: () => chest._openFx.IsActive).LetGo().Run(0.4f);
        studio.Take("opening");
        game.Run(2f);
        studio.Take("pop-up");
        game.Click("Take it").Run(0.5f);
        studio.Take("hud");
        game.OpenGear();
        studio.Take("screen");
        game.SelectGear(WorkGloves.AtTier(0)).Run(0.5f);
        studio.Take("details");
        game.Click("Equip").Run(0.2f);
        studio.Take("equipping");
    }

    [Shot]
    public static void Screen(Studio studio)
    {
        // Takes every item of the catalogue once, with its tier picked by Id so that the tiers are
        // mixed, and adds two equal Jeans so that there is something to merge.
        InventoryEquipmentData[] unworn =
        [
            .. Catalogue.Select(item => item.AtTier(item.Id % Tiers.Length)),
            Jeans.AtTier(3),
            Jeans.AtTier(3),
        ];
        var worn = Catalogue.Where(item => item.Grade == 1).Select(item => item.AtTier(2));
        var game = studio
            .Start(Saves.AfterTutorial.WithGear(unworn, 7, worn).With(CurrencyTypes.Diamond, 40))
            .Run(2f)
            .OpenGear();
        studio.Take();
        game.Click("Worn Gloves").Run(0.5f);
        studio.Take("details");
        // The details are closed first, because Merge is clicked on the screen behind them.
        game.CloseGearDetails().Click("Merge").Run(0.8f);
        studio.Take("merging");
        game.Run(2.5f);
        studio.Take("merged");
    }

    [Shot]
    public static void PlainOutfit(Studio studio) => Outfit(studio, grade: 0);

    [Shot]
    public static void FineOutfit(Studio studio) => Outfit(studio, grade: 1);

    [Shot]
    public static void BestOutfit(Studio studio) => Outfit(studio, grade: 2);

    private static void Outfit(Studio studio, int grade)
    {
        // A short push of the stick turns the character, and the second run lets them come to
        // rest.
        var game = studio
            .Start(Saves.AfterTutorial.WithOutfit(grade))
            .Run(1f)
            .Stick(-Vector2.UnitY, 0.4f)
            .Run(1f);
        studio.LookAt(game.Player.Position + Vector3.Up, distance: 7f, pitch: 20f, yaw: 20f).Take();
    }
}
