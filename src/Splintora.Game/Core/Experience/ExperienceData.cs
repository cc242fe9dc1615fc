namespace Splintora.Core;

/// <summary>A level, and the experience towards the next. Each level multiplies the threshold.</summary>
public sealed class ExperienceData : DataAsset
{
    private const int FirstLevel = 1;

    /// <summary>The stored key of the level, and the stem of the other two.</summary>
    [Authored]
    internal string Id = null!;

    [Authored]
    internal Sprite ExperienceGainImage = null!;

    [Authored]
    internal UIParticles ExperienceGainParticles = null!;

    [Authored]
    internal ExperienceTypes ExperienceType = ExperienceTypes.StandartXp;

    [Authored]
    internal int MaxLevel;

    [Authored]
    internal int BaseExperienceNeeded;

    [Authored]
    internal float ExperienceIncrementMultiplier;

    /// <summary>Raised once for every level gained.</summary>
    public event Action<int>? OnLevelUp;

    /// <summary>Carries the experience and the threshold after a gain.</summary>
    public event Action<int, int>? OnExperienceGained;
    public event Action? MaxLevelReached;
    public event Action? OnInitialized;

    public int CurrentLevel { get; private set; }
    public int CurrentExperience { get; private set; }
    public int ExperienceNeeded { get; private set; }
    public bool IsInitialized { get; private set; }

    private string ExperienceKey => Id + "Experience";
    private string ThresholdKey => Id + "ExperienceNeeded";

    public void Initialize()
    {
        // A top lowered by the remote document since leaves a level above it as it is: a level never goes down.
        CurrentLevel = Prefs.GetInt(Id, FirstLevel, min: FirstLevel);
        CurrentExperience = Prefs.GetInt(ExperienceKey, min: 0);
        ExperienceNeeded = Prefs.GetInt(ThresholdKey, BaseExperienceNeeded, min: 1);
        IsInitialized = true;
        OnInitialized?.Invoke();
    }

    public bool IsMaxLevel() => CurrentLevel >= MaxLevel;

    public void GainExperience(int amount)
    {
        if (IsMaxLevel())
            return;

        var levelBefore = CurrentLevel;
        CurrentExperience = int.CreateSaturating((long)CurrentExperience + amount);
        while (CurrentExperience >= ExperienceNeeded && !IsMaxLevel())
            LevelUp();

        if (CurrentLevel != levelBefore)
            BusSystem.CallPlayerLevelledUp(CurrentLevel);
        OnExperienceGained?.Invoke(CurrentExperience, ExperienceNeeded);
        SaveData();
    }

    /// <summary>The record as a document, for a developer to copy from the log.</summary>
    public string ToJson()
    {
        var json = Json.Write(this, indented: true);
        Log.Info("Copied to clipboard:\n" + json);
        return json;
    }

    /// <summary>
    /// Takes the three tuning numbers from a fresh record. None of them can be played at 0, so one that the text
    /// leaves out, or gives as 0, keeps its value. A stored threshold is not touched.
    /// </summary>
    public void FromJson(string? json)
    {
        if (string.IsNullOrEmpty(json) || Json.Read<RemoteData>(json) is not { } remote)
            return;

        var current = new RemoteData(MaxLevel, BaseExperienceNeeded, ExperienceIncrementMultiplier);
        (MaxLevel, BaseExperienceNeeded, ExperienceIncrementMultiplier) =
            RemoteKeys.PlayerExperience.Playable(Name, remote, current);
    }

    private void LevelUp()
    {
        CurrentExperience -= ExperienceNeeded;
        CurrentLevel++;
        ExperienceNeeded = Scalar.RoundToInt(ExperienceIncrementMultiplier * ExperienceNeeded);
        OnLevelUp?.Invoke(CurrentLevel);
        GameManager.Instance.SoundManager.LevelUpSound.PlaySound();
        if (IsMaxLevel())
            MaxLevelReached?.Invoke();
    }

    private void SaveData()
    {
        Prefs.SetInt(Id, CurrentLevel);
        Prefs.SetInt(ExperienceKey, CurrentExperience);
        Prefs.SetInt(ThresholdKey, ExperienceNeeded);
    }

    private sealed record RemoteData(
        [property: NeverZero, Bounded(0)] int MaxLevel,
        [property: NeverZero, Bounded(0)] int BaseExperienceNeeded,
        [property: NeverZero, Bounded(0)] float ExperienceIncrementMultiplier
    );
}
