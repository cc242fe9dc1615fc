/*
 * Builds the piggy bank that earns while the player is away, the card that pays those earnings
 * out, and the safe of the main island. One settings object is made in Build and handed to the
 * game settings, the remote configuration, the manager and the card, so that they all work from
 * the same values. The bank itself is passed to a pay pad as the thing it unlocks.
 */
namespace Splintora.Content.Scenes;

/// <summary>The piggy bank with its welcome-back card, and the main island's safe.</summary>
internal static class IncomeSetup
{
    private const int PanelOrder = 40;

    private static Sprite PiggyPicture =>
        field ??= Sprite.FromModel("Piggy bank", () => IncomeModels.PiggyBank, ModelView.Portrait);

    /// <summary>
    /// The clip finds its target by the name "Pig", so the child made in AddPiggyBank must keep
    /// that name.
    /// </summary>
    private static AnimationGraph Snoring =>
        field ??= new AnimationGraph().State(
            "Sleep",
            AnimationClip.Loop(2.6f).Scale("Pig", 1f, 1.06f).Roll("Pig", -2f, 2f)
        );

    public static void Build()
    {
        var root = SceneObject.Create("Income");
        var settings = IncomeTuning.Offline();
        The<GameSettings>()._assets.Add(settings);
        The<RemoteConfigManager>()._passiveIncomeSettings.Add(settings);
        root.AddPayPad(PadTuning.PassiveIncome, Map.PassiveIncome.Pad, PiggyPicture, AddPiggyBank(root));
        // Names the same unlock area as the pay pad above, which ties the earnings to the purchase
        // of the bank.
        root.Add(new PassiveIncomeManager { _settings = settings, _unlockArea = PadTuning.PassiveIncome });
        BuildEarningsCard(settings);

        var islands = The<GameManager>()._islandIncomeManager = root.Add(The<IslandIncomeManager>());
        islands._sphereIsland = The<SphereIslandManager>();
        // The safe starts inactive and is put on the sphere island's list of things to activate
        // with it.
        islands._sphereIsland.ActivateWith.Add(root.AddSafe(Map.Safe, Island.Main).Inactive());
    }

    private static SceneObject AddPiggyBank(SceneObject root)
    {
        var bank = root.AddChild("Piggy Bank", Map.PassiveIncome.Stall)
            .WithModel(IncomeModels.Plinth)
            .WithBlock(new(2.4f, 2f, 1.6f))
            .With(TweenAnimation.PopIn());
        // The bed carries the fixed turn of 20 degrees, which leaves the pig's own scale and roll
        // free for the animation.
        bank.AddChild("Bed", Vector3.Up * 0.32f)
            .Turned(20f)
            .AddChild("Pig")
            .WithModel(IncomeModels.PiggyBank);
        bank.AddSparkle(Vector3.Up * 1.8f);
        bank.AddWorldText("Earns while\nyou are away", new(0f, 0.2f, 1.7f), TextStyles.Hud);
        return bank.With(new Animator { Graph = Snoring });
    }

    private static void BuildEarningsCard(PassiveIncomeSettings settings)
    {
        var card = new Card("Welcome Back!").WithoutClose();
        var panel = card.Object.Add(The<PassiveIncomeEarningsPanel>());
        (panel._settings, panel._sortOrder) = (settings, PanelOrder);
        card.Body.AddPrize(PiggyPicture, 420f);
        card.Body.AddText("While you were away you earned");
        // Made empty: the panel holds on to this label and the time label below, to fill them in.
        panel._amountText = card.Body.AddWell().AddText("", TextStyles.Figure);
        panel._offlineTimeText = card.Body.AddAmount(Icons.Clock, "", TextStyles.Body).Label;
        panel._claimButton = card.Footer.AddButton("Claim").Does(panel.OnClaimButtonClicked);
        panel._rvButton = card.Footer.AddVideoButton("Claim x2").Does(panel.OnRvButtonClicked);
    }
}
