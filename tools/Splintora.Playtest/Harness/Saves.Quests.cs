namespace Splintora.Playtest;

public sealed partial record Saves
{
    public Saves WithCheats() => WithConfig("cheats_enabled", "true");

    /// <summary>Gives every other quest no chance, so that the line alternates between these.</summary>
    public Saves WithQuests(params string[] names)
    {
        var others = Content.QuestTuning.Create().Select(quest => quest.Name).Except(names);
        return WithConfig("quests", Json.Write(others.ToDictionary(name => name, _ => new { Chance = 0 })));
    }
}
