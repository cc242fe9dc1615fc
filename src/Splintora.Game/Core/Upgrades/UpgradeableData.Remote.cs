using System.Text.Json;

namespace Splintora.Core;

public partial class UpgradeableData
{
    public virtual string ToJson() => Json.Write(this, indented: true);

    /// <summary>
    /// Takes the tuning from a fresh remote record. In it a number of 0 or -1 and an empty text mean "not set", a
    /// missing experience switch means off, and price rules replace the whole list, each with its own defaults.
    /// </summary>
    /// <exception cref="JsonException">The text is no such record; nothing has changed.</exception>
    public virtual void FromJson(string json)
    {
        if (!string.IsNullOrEmpty(json) && Json.Read<RemoteRecord>(json) is { } remote)
            CopyValuesFrom(remote);
    }

    private void CopyValuesFrom(RemoteRecord remote)
    {
        if (remote._priceDatas?.Exists(rule => rule is null) is true)
            throw new JsonException("A price rule is null.");
        if (
            IsSet(remote.MinValue) && remote.MinValue < _leastValue
            || IsSet(remote.MaxValue) && remote.MaxValue < _leastValue
        )
            throw new JsonException($"{Name} cannot be less than {_leastValue}.");

        Take(remote.MaxLevel, ref MaxLevel);
        Take(remote.ExpAmountOnLevelUp, ref ExpAmountOnLevelUp);
        Take(remote.MinValue, ref MinValue);
        Take(remote.MaxValue, ref MaxValue);
        Take(remote.MinLevelRequirement, ref MinLevelRequirement);
        Take(remote.MaxLevelRequirement, ref MaxLevelRequirement);
        Take(remote.BasePrestigeLevelRequirement, ref BasePrestigeLevelRequirement);
        Take(remote.PrestigeRequirementIncreaseInterval, ref PrestigeRequirementIncreaseInterval);
        GiveXpOnLevelUp = remote.GiveXpOnLevelUp;
        _priceDatas = remote._priceDatas ?? _priceDatas;
        if (!string.IsNullOrEmpty(remote.UpgradeName))
            UpgradeName = remote.UpgradeName;
        if (!string.IsNullOrEmpty(remote.UpgradeDescription))
            UpgradeDescription = remote.UpgradeDescription;
        OnMaxLevelChanged();
    }

    private static void Take<T>(T remote, ref T own)
        where T : INumber<T>
    {
        if (IsSet(remote))
            own = remote;
    }

    private static bool IsSet<T>(T remote)
        where T : INumber<T> => remote != T.Zero && remote != -T.One;

    private sealed record RemoteRecord(
        int MaxLevel,
        bool GiveXpOnLevelUp,
        int ExpAmountOnLevelUp,
        List<PriceData>? _priceDatas,
        float MinValue,
        float MaxValue,
        int MinLevelRequirement,
        int MaxLevelRequirement,
        int BasePrestigeLevelRequirement,
        int PrestigeRequirementIncreaseInterval,
        string? UpgradeName,
        string? UpgradeDescription
    );
}
