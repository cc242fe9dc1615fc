/*
 * Turns the gear catalogue into assets, hangs a hidden model for each item on the character and
 * sets out the island's chests. Build first fills the EquipmentManager, the remote config and the
 * rarity tables, then dresses the player, places the chests and builds the two gear screens. Dress
 * records its models in a PlayerEquipmentView, where slot and grade identify them. The player
 * object is shared with PlayerSetup.
 */
namespace Splintora.Content.Scenes;

/// <summary>The gear catalogue, its models on the player, the island's chests and the gear screens.</summary>
internal static class GearSetup
{
    private const int CloseUpPriority = 100;

    public static void Build()
    {
        var manager = The<GameManager>()._equipmentManager = SceneObject
            .Create("Equipment")
            .Add(The<EquipmentManager>());
        manager._equipments = [.. GearTuning.Catalogue.Select(item => item.CreateAsset())];
        // Reads the list back from the manager, so it must follow the line above; a second call to
        // CreateAsset would make a separate set.
        The<RemoteConfigManager>()._upgradeableEquipments.AddRange(manager._equipments);
        // Names and colours come from the same Tiers in the same order, so one tier index fits
        // both arrays.
        The<Rarities>()._rarityNamesByTier = [.. GearTuning.Tiers.Select(tier => tier.Name)];
        The<Rarities>()._rarityColorsByTier = [.. GearTuning.Tiers.Select(tier => tier.Color)];

        Dress(PlayerSetup.Character);
        PlaceChests();
        GearScreen.Build();
        NewGearPopup.Build();
    }

    private static void Dress(Character character)
    {
        var view = PlayerSetup.Object.Add(
            new PlayerEquipmentView
            {
                _character = character.Object.Transform,
                _playerLight = AddSpotlight(PlayerSetup.Object),
            }
        );
        foreach (var item in GearTuning.Catalogue)
        {
            // A pair gives two anchors and so two entries with the same slot and index, one for
            // either side. Showing an item means switching all its matching entries, not the first
            // one found.
            foreach (var (side, anchor) in AnchorsOf(character, item.Slot).Index())
            {
                var model = anchor.AddChild(item.Title).WithModel(item.Mesh);
                // The second anchor of a pair gets the same mesh mirrored across x, so the order
                // within the anchor arrays matters. Slots with one anchor have only side 0 and
                // stay unmirrored.
                model.Transform.LocalScale = new(side == 0 ? 1f : -1f, 1f, 1f);
                // Models start hidden; the list below is what lets the view find them again.
                model.SetActive(false);
                view._models.Add(
                    new()
                    {
                        Slot = item.Slot,
                        Index = item.Grade,
                        Object = model,
                    }
                );
            }
        }
    }

    /// <summary>
    /// Slots not named here, including a value added to the enum later, fall through to the eyewear
    /// anchor instead of failing.
    /// </summary>
    private static SceneObject[] AnchorsOf(Character character, EquipmentType slot) =>
        slot switch
        {
            EquipmentType.Boots => character.Boots,
            EquipmentType.Gloves => character.Gloves,
            EquipmentType.Pants => character.Pants,
            EquipmentType.Shirt => [character.Shirt],
            EquipmentType.Necklace => [character.Necklace],
            _ => [character.Eyewear],
        };

    /// <summary>A pool of light, and a camera that frames the player between the slots of the gear screen.</summary>
    private static SceneObject AddSpotlight(SceneObject player)
    {
        var light = player.AddChild("Spotlight");
        light
            .AddChild("Pool", Vector3.Up * 0.06f)
            .WithModel(GearModels.Spotlight, Material.Unlit(Color.White))
            .WithoutShadow();
        The<EquipmentsPanel>()._closeUp = light
            .AddChild("Close-up")
            .Add(
                new VirtualCamera
                {
                    Priority = CloseUpPriority,
                    Follow = player.Transform,
                    LookAt = player.Transform,
                    FollowOffset = new(0f, 8.6f, -15f),
                    LookOffset = Vector3.Up * 0.85f,
                    Offset = Vector3.Down * 1.75f,
                    FieldOfView = 30f,
                    BlendSeconds = 0.35f,
                }
            );
        // The pool and the close-up camera are children of this object, so one switch turns both
        // on or off. While it is inactive, the camera's priority of 100 has no say over the view.
        light.SetActive(false);
        return light;
    }

    private static void PlaceChests()
    {
        var yard = SceneObject.Create("Gear Chests");
        The<GameManager>()._equipmentChests.Add(yard);
        foreach (var (index, (wood, loot)) in ChestTuning.Island.Index())
        {
            // Chests beyond the third share places with earlier ones: index 3 gives 3 % 3 = 0, the
            // pad at x = 11.8 again. Each is handed to Reveal with its own wood.
            var place = Map.GearChests[index % Map.GearChests.Length];
            var chest = yard.AddChild($"GearChest{wood}", place.Center).MakeChest(new EquipmentChest(), loot);
            DiskNodes.Reveal(chest.Object, Icons.Chest, wood);
        }
    }
}
