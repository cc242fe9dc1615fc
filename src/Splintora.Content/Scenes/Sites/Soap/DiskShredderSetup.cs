/*
 * Builds the shredder with its merchant, pressing head, status sign and payout texts, and returns
 * the machine for the soap zone to keep. Everything hangs from one inactive object that is listed
 * among the soap pad's unlockables, so machine and merchant appear together. The parts are made
 * first and then wired into a single ShredderMachine, which drives them. The tank gauge is also
 * used by the soap site for a second sign.
 */
namespace Splintora.Content.Scenes;

/// <summary>The disk shredder, which appears beside the disk when the soap zone is bought.</summary>
internal static class DiskShredderSetup
{
    private const int MoneyTexts = 3;

    public static ShredderMachine Build()
    {
        var place = SceneObject.Create("Disk Shredder Site").Inactive();
        PadTuning.Soap.Pad.Unlockables.Add(place);
        place.AddMerchant(
            Map.DiskShredderMerchant,
            new Station(
                "Disk Shredder",
                Palette.Purple,
                new CharacterLook(Palette.Purple, Hat.HardHat, Palette.Gold),
                SoapTuning.Income,
                SoapTuning.Interval,
                SoapTuning.FuelUse,
                SoapTuning.Tank
            )
            {
                Emblem = DiskShredderModels.Body,
            }
        );
        // The half turn of the slide makes its local back point along the body's forward. The head
        // rests on that side and presses outwards, away from the body, so the turn and the sign of
        // HeadRest belong together.
        var body = place
            .AddChild("Disk Shredder", Map.DiskShredder)
            .WithModel(DiskShredderModels.Body)
            .WithBlock(new(2.8f, 2f, 2.8f));

        // The joint presses along its own -z.
        var head = body.AddChild("Slide")
            .Turned(180f)
            .AddChild("Head", Vector3.Back * DiskShredderModels.HeadRest)
            .WithModel(DiskShredderModels.Head)
            .OnLayer(Layers.Tool)
            .WithCylinder(0.5f, 1f)
            .WithKinematicBody();
        // The emitter plays when its object is enabled, and that object starts inactive among the
        // working objects below. Switching those on is thus enough to start the chips.
        var chips = head.AddChips(new(0f, 1f, -0.5f));
        chips.PlaysOnEnable = true;

        var sign = body.AddSign(Vector3.Up * 3.1f);
        var noEnergy = sign.AddIcon(Icons.Energy, 110f).Pulsing().Hidden();
        var tank = AddTankGauge(sign);

        // The zone id is the one that the cutting zone carries too. Tank, interval, fuel use and
        // income are the same tuning entries that the merchant's station lists, so an entry
        // swapped here must be swapped there as well.
        return body.Add(
            new ShredderMachine
            {
                machineId = SoapTuning.ZoneId,
                shrinkSpeedMultiplier = SoapTuning.ShrinkPerLevel,
                headRotationSpeed = 14f,
                noEnergySprite = noEnergy.Object,
                jointLocalPos = head.Add(new SliderJoint { StoppedBy = Layers.Mask(Layers.Carvable) }),
                headCollider = head.Add(new NodeHitHead()),
                rotatingHeads = [Cutter(head, -0.52f), Cutter(head, 0.52f)],
                moneyTexts = [.. Enumerable.Range(0, MoneyTexts).Select(_ => MoneyText(head))],
                workingActivationObjects =
                [
                    chips.Object.Inactive(),
                    body.AddSmoke(new(0.88f, 2.6f, 0.6f)).Object.Inactive(),
                ],
                shreddingParticle = chips,
                machineTimeText = tank.Label,
                capacityFillImage = tank.Fill,
                blendShapeRenderers = [body.AddChild("Boom").AddModel(DiskShredderModels.Boom)],
                machineFuelCapacity = SoapTuning.Tank,
                incomeInterval = SoapTuning.Interval,
                fuelSpendingAmount = SoapTuning.FuelUse,
                incomeAmount = SoapTuning.Income,
            }
        );
    }

    /// <summary>
    /// The gauge does not update itself: it starts at "0%", and the caller must give its fill and
    /// label to a component that does, ShredderMachine here or ShredderGauge on the vacuum's stall.
    /// </summary>
    public static Gauge AddTankGauge(SceneObject sign)
    {
        var row = sign.AddRow();
        row.AddIcon(SoapSite.Icon, 80f);
        var tank = row.AddBar(Palette.Pink, 64f, "0%").Width(220f);
        tank.Label.Style = TextStyles.Hud with { Size = 40f };
        return tank;
    }

    private static Transform Cutter(SceneObject head, float x) =>
        head.AddChild("Cutter", Vector3.Right * x).WithModel(DiskShredderModels.Cutter).Transform;

    /// <summary>
    /// Each text has its own pair of tweens, so several can run at the same time. The label starts
    /// at height 2.6 and ends at 4, a climb of 1.4. Both tweens start on enable and last 1.2
    /// seconds; change the durations together, or one effect ends before the other.
    /// </summary>
    private static Label MoneyText(SceneObject head)
    {
        var text = head.AddWorldText("", Vector3.Up * 2.6f, TextStyles.Banner with { Size = 60f }).Hidden();
        text.Object.Add(
            new TweenAnimation
            {
                Property = TweenProperty.LocalPosition,
                To = Vector3.Up * 4f,
                Duration = 1.2f,
                PlaysOnEnable = true,
            }
        );
        text.Object.Add(
            new TweenAnimation
            {
                From = Vector3.One,
                To = Vector3.Zero,
                Duration = 1.2f,
                Ease = Ease.InBack,
                PlaysOnEnable = true,
            }
        );
        return text;
    }
}
