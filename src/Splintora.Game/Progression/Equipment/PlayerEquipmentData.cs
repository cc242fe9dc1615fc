/*
 * Loads, repairs and saves the gear record as JSON text in Prefs. Load starts from an empty
 * document, and TryRead fills its fixed slot objects and its list with what can be used. Whatever
 * is rejected on the way makes TryRead return false, and Load then keeps the raw text under
 * DamagedKey before the cleaned document replaces it under Key.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Splintora.Progression;

/// <summary>The saved record of all the gear that the player owns.</summary>
public sealed class PlayerEquipmentData
{
    public const string Key = "PlayerEquipmentData";

    /// <summary>Keeps the text of a save that could not be loaded whole, so that support can restore it.</summary>
    public const string DamagedKey = Key + "Damaged";

    /// <summary>
    /// TryRead indexes this by the numeric value of EquipmentType, so the order must match that
    /// enum; the names are the property names in the saved JSON.
    /// </summary>
    private static readonly string[] SlotNames =
    [
        nameof(Boot),
        nameof(Gloves),
        nameof(Shirt),
        nameof(Pants),
        nameof(Necklace),
        nameof(Eyewear),
    ];

    public readonly EquipmentData Boot = new();
    public readonly EquipmentData Gloves = new();
    public readonly EquipmentData Shirt = new();
    public readonly EquipmentData Pants = new();
    public readonly EquipmentData Necklace = new();
    public readonly EquipmentData Eyewear = new();
    public readonly List<InventoryEquipmentData> InventoryEquipments = [];

    /// <summary>Takes every record that can be read and that names an item of the catalogue.</summary>
    public static PlayerEquipmentData Load(int catalogueSize)
    {
        var document = new PlayerEquipmentData();
        var text = Prefs.GetString(Key);
        // Empty text does not count as damage and simply yields an empty document.
        if (text.Length > 0 && !document.TryRead(text, catalogueSize))
        {
            Log.Error($"The saved gear is damaged; a copy is kept under {DamagedKey}.");
            Prefs.SetString(DamagedKey, text);
        }
        document.Save();
        return document;
    }

    public EquipmentData Slot(EquipmentType type) =>
        type switch
        {
            EquipmentType.Boots => Boot,
            EquipmentType.Gloves => Gloves,
            EquipmentType.Shirt => Shirt,
            EquipmentType.Pants => Pants,
            EquipmentType.Necklace => Necklace,
            _ => Eyewear,
        };

    public void Save() => Prefs.SetString(Key, Json.Write(this));

    /// <returns>False when anything had to be left out.</returns>
    private bool TryRead(string text, int catalogueSize)
    {
        var isWhole = true;
        if (Attempt(() => Json.Parse(text)) is not JsonObject saved)
            return false;

        foreach (var type in Enum.GetValues<EquipmentType>())
        {
            // A slot missing from the save is skipped without counting as damage, whereas one that
            // cannot be read has already cleared isWhole inside Attempt.
            if (
                saved[SlotNames[(int)type]] is not { } node
                || Attempt(() => Json.Read<EquipmentData>(node)) is not { } record
            )
                continue;

            var slot = Slot(type);
            // The level is kept even if the item is absent or unknown, and a negative one such as
            // -3 becomes 0.
            slot.EquipmentLevel = Math.Max(0, record.EquipmentLevel);
            // NoItem is tested first because IsKnown would report an empty slot as damage.
            if (record.EquipmentId != EquipmentData.NoItem && IsKnown(record.EquipmentId))
                (slot.EquipmentId, slot.EquipmentTier) = (record.EquipmentId, record.EquipmentTier);
        }
        // A missing list and an unreadable one both end as an empty loop, but only the unreadable
        // one clears isWhole.
        foreach (var node in Attempt(() => saved[nameof(InventoryEquipments)]?.AsArray()) ?? [])
        {
            if (
                node is not null
                && Attempt(() => Json.Read<InventoryEquipmentData>(node)) is { } record
                && IsKnown(record.EquipmentId)
            )
                InventoryEquipments.Add(record);
        }
        return isWhole;

        bool IsKnown(int id)
        {
            // With a catalogue of 10, ids 0 to 9 pass, while 10 fails and also marks the whole
            // save as incomplete.
            var isKnown = id >= 0 && id < catalogueSize;
            isWhole &= isKnown;
            return isKnown;
        }

        T? Attempt<T>(Func<T?> read)
            where T : class
        {
            try
            {
                return read();
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException)
            {
                isWhole = false;
                return null;
            }
        }
    }
}
