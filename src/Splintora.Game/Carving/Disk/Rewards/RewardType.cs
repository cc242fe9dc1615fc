using System.Text.Json.Serialization;

namespace Splintora.Carving;

/// <summary>Something paid once when a ring or a sphere has been carved down to a threshold.</summary>
[Authored]
public class RewardType
{
    private const float EndThreshold = 0.01f;

    /// <summary>The fill at or below which it is paid.</summary>
    public float RewardThreshold;

    /// <summary>For an unlock, the index of the rewards shop's entry.</summary>
    [Bounded(0)]
    public int RewardAmount;

    /// <summary>Names the stored flag, so it is unique across the disk and the spheres.</summary>
    public int RewardID;

    /// <summary>It is paid with the last of the wood.</summary>
    [JsonIgnore]
    public bool IsEndReward => RewardThreshold < EndThreshold;

    private string Key => _key is ({ } text, var id) && id == RewardID ? text : MakeKey();

    // A cache of the stored flag's name, never part of a document.
    [JsonIgnore]
    private (string? Text, int Id) _key;

    public bool IsReached() => Prefs.GetBool(Key);

    public void SetReached(bool isReached) => Prefs.SetBool(Key, isReached);

    /// <summary>Marks it reached when this fill is the first to get there.</summary>
    public bool TryReach(float fill)
    {
        if (fill > RewardThreshold || IsReached())
            return false;

        SetReached(true);
        return true;
    }

    private string MakeKey() => (_key = ($"RewardID{RewardID}", RewardID)).Text!;
}
