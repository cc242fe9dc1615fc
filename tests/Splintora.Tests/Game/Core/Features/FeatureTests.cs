/*
 * Checks which optional features are on, and how remote documents switch and tune them. A whole
 * game shows what the scene's own records say and what a document changes; a bare FeatureService
 * shows what happens without a usable document.
 */
namespace Splintora.Tests.Core;

public class FeatureTests
{
    [Fact]
    public void The_game_ships_with_the_second_prestige_on_and_regrowing_off()
    {
        using var game = TestGame.Start();

        Assert.True(FeatureService.Instance.IsFeatureActive<PrestigeSystem>(out var prestige) && prestige.v2);
        Assert.False(FeatureService.Instance.IsFeatureActive<ResetTimer>(out var regrow));
        // A feature that is off still hands out its record when it has one.
        Assert.NotNull(regrow);
    }

    /// <summary>
    /// The documents fail in different ways: broken JSON, an unknown Type number and a type name
    /// under "$type". The last two also ask for the feature to be off, so finding it on proves that
    /// nothing of them was applied.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"config": {"_feature": {"Type": 7}, "_active": false}}""")]
    [InlineData("""{"config": {"_feature": {"$type": "System.IO.FileInfo"}, "_active": false}}""")]
    public void An_unreadable_document_keeps_the_scenes_record_and_the_next_is_still_read(string document)
    {
        using var game = TestGame.Start(
            Saves
                .Fresh.WithConfig("prestige_system", document)
                .WithConfig(
                    "reset_timer",
                    """{"config": {"_feature": {"Type": 0, "Duration": 9}, "_active": true}}"""
                )
        );

        game.ExpectError("Failed to deserialize feature prestige_system");
        Assert.True(FeatureService.Instance.IsFeatureActive(new PrestigeSystem()));
        // Regrowing is off by default, so being on with a Duration of 9 can only come from the
        // second document.
        Assert.True(
            FeatureService.Instance.IsFeatureActive<ResetTimer>(out var regrow) && regrow.Duration == 9
        );
    }

    /// <summary>
    /// No document, a JSON null and a config without a _feature end alike: the feature is off, its
    /// record is null and an error is logged.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("""{"config": {"_active": true}}""")]
    public void A_feature_without_a_document_or_with_an_empty_one_is_off(string? document)
    {
        using var scene = new TestScene();
        if (document is not null)
            Platform.Services.RemoteConfig = new ConfigDocuments().With("prestige_system", document);

        var features = SceneObject
            .Create("Features")
            .Add(new FeatureService { _featureRemoteConfigs = Splintora.Content.FeatureTuning.Entries });

        Assert.False(features.IsFeatureActive<PrestigeSystem>(out var prestige));
        Assert.Null(prestige);
        scene.ExpectError("PrestigeSystem not found in remote config.");
    }
}
