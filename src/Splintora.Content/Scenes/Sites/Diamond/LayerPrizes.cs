namespace Splintora.Content.Scenes;

/// <summary>The templates of the diamonds and gems in the floor.</summary>
internal static class LayerPrizes
{
    private const float WaitingScale = 0.42f;

    private static readonly AnimationGraph Twirling = new AnimationGraph().State(
        "Idle",
        AnimationClip.Loop(2.5f).Yaw("", Keys.Linear(0f, 360f))
    );

    public static (CarvedLayerPrize Diamond, CarvedLayerPrize Gem) Build()
    {
        // Prizes land on the way out, so that fetching them takes the player off the floor and raises the next layer.
        var ontoTheShore = new DiamondJumpSettings
        {
            Name = "Prize Jump",
            minDistanceFromCenter = 5.4f,
            maxDistanceFromCenter = 6.6f,
            throwAngleBetweenMin = 75f,
            throwAngleBetweenMax = 105f,
            jumpPower = 3f,
            duration = 1.5f,
        };
        var nearby = new DiamondJumpSettings
        {
            Name = "Extra Prize Jump",
            minDistanceFromCenter = 0.6f,
            maxDistanceFromCenter = 1.3f,
            throwAngleBetweenMin = 0f,
            throwAngleBetweenMax = 360f,
            duration = 1.15f,
        };

        var diamond = Prize("Floor Diamond", CurrencyTypes.Diamond, ontoTheShore);
        diamond._extraPrefab = Prize("Extra Diamond", CurrencyTypes.Diamond, nearby);
        return (diamond, Prize("Floor Gem", CurrencyTypes.Gem, ontoTheShore));
    }

    private static CarvedLayerPrize Prize(string name, CurrencyTypes currency, DiamondJumpSettings jump)
    {
        var prize = SceneObject
            .CreateTemplate(name)
            .Scaled(WaitingScale)
            .Tagged(Tags.Collectible)
            .OnLayer(Layers.FlyingPrize);

        // Wide and flat: easy to walk into once it has landed, and clear of the ground when it takes off.
        prize.WithBox(new(2.6f, 0.3f, 2.6f), Vector3.Up * 0.8f);
        prize
            .AddChild("Look")
            .Scaled(1.4f)
            .WithModel(CurrencyModels.Of(currency), Material.Shiny(Color.White) with { Glow = 0.25f })
            .With(new Animator { Graph = Twirling });
        return prize.Add(new CarvedLayerPrize { _currencyType = currency, _jumpSettings = jump });
    }
}
