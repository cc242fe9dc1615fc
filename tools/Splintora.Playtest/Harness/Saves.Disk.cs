using Splintora.Content;

namespace Splintora.Playtest;

// How far the disk has been carved.
public sealed partial record Saves
{
    /// <summary>A wood, numbered from 1, is the open ring; the levels before it are finished and have given their blades.</summary>
    public Saves AtWood(int number, float fill = 1f) =>
        AtNode(Woods.LevelOf(number), Woods.PerLevel - Woods.PlaceOf(number), fill);

    public Saves AtLockNode(int level, float fill = 1f) => AtNode(level, CarveNodeBase.LockNode, fill);

    /// <summary>Levels are numbered from 0, so the last follows the count of levels.</summary>
    public static int LastLevel => Woods.Levels.Length - 1;

    /// <summary>Switches prestige off and the regrow timer on.</summary>
    public Saves WithRegrowTimer(ResetTimer timer) =>
        WithFeature("prestige_system", new PrestigeSystem(), isActive: false)
            .WithFeature("reset_timer", timer, isActive: true);

    private Saves WithFeature(string key, Feature feature, bool isActive) =>
        WithConfig(key, Json.Write(new FeatureRemoteConfig(new(feature, isActive), key), enumNames: true));

    private Saves AtNode(int level, int index, float fill)
    {
        var save = With("CurrentNodeLevel", level)
            .With("Disk_ActiveNode", index)
            .With("BestCarveNodeLevel", level)
            .With("BestCarveNodeIndex", index)
            .With("BestCarveNodePercentage", fill)
            .With(BladeManager.CurrentWeaponKey, level);
        for (var passed = 0; passed <= level; passed++)
        {
            if (passed < level)
                save = save.With($"{passed}_ChestCollected", 1);
            for (var node = passed < level ? 0 : index; node <= Woods.PerLevel; node++)
                save = save.With(
                    $"Disk_CarveNodeFillAmount_Level{passed}_Node{node}",
                    (passed, node) == (level, index) ? fill : 0f
                );
        }
        return save;
    }
}
