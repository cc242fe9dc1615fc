/*
 * Builds the log-carving station under a shed, with a pay pad that is handed the station. What
 * must be there before the purchase, such as the doors and the solid bulk, hangs from the shed;
 * the rest hangs from the site. The lathe starts below ground and carries the carve station and
 * its logs, so moving that one transform lifts them all. Each log gets four sides of bark pieces
 * and a matching list of angles, and the lane in front holds the bench that links the player's
 * tool to the station.
 */
namespace Splintora.Content.Scenes;

/// <summary>The cylinder land: three logs on a lathe that rises out of the ground, and the lane to carve them from.</summary>
internal static class CylinderSite
{
    private const int Sides = 4;

    /// <summary>The side on offer leans this far from the top towards the player.</summary>
    private const float OfferedLean = -50f;
    private const float SunkenDepth = 2f;

    /// <summary>
    /// One log for each entry, left to right. AddCylinder's caller centres them with i - 1, giving
    /// offsets of -1, 0 and 1 spacings, so a different number of woods needs a different shift.
    /// </summary>
    private static readonly (Color Bark, Color Spindle)[] Woods =
    [
        (Color.Hex(0xB9773F), Palette.Warn),
        (Color.Hex(0xEBDDBF), Palette.Video),
        (Color.Hex(0xA8553C), Palette.Gold),
    ];

    public static Sprite Icon =>
        field ??= Sprite.FromModel(
            "Cylinder",
            () => CylinderModels.Spindle(Palette.Warn),
            new ModelView(Yaw: 20f, Pitch: 10f, Roll: 35f)
        );

    private static Mesh Doors =>
        field ??= DiamondFloorModels.Doors(CylinderModels.Width + 0.3f, CylinderModels.Depth + 0.3f);

    public static void Build()
    {
        var land = The<Terrain>().Cylinders;
        land.OpensAt(PadTuning.CylinderLand, lookAt: Map.Cylinders.Pad);
        var shed = land
            .Ground.AddChild("Cylinder Shed", Map.Cylinders.Station.Center)
            .WithModel(CylinderModels.Shed);
        // Handed to the pay pad as the thing to unlock, so its children share its state; the shed,
        // bulk and doors stay outside it.
        var site = shed.AddChild("Cylinder Station");
        land.Ground.AddPayPad(PadTuning.Cylinders, Map.Cylinders.Pad, Icon, site);
        // Shifted 0.8 back and made 1.6 deeper, the block keeps its front face level with the
        // lathe's and gains all the extra depth behind.
        shed.AddChild("Bulk", Vector3.Forward * 0.8f)
            .OnLayer(Layers.Barrier)
            .WithBlock(new(CylinderModels.Width, 2f, CylinderModels.Depth + 1.6f));

        // The elevator moves this transform. The doors belong to the shed instead, so they stay at
        // ground level while the lathe travels.
        var lathe = site.AddChild("Lathe", Vector3.Down * SunkenDepth).WithModel(CylinderModels.Frame);
        site.Add(
            new CylinderCarvingSystemParent
            {
                ElevatorMoveParent = lathe.Transform,
                ElevatorDoor = shed.AddChild("Doors", Vector3.Up * 0.06f).AddModel(Doors),
            }
        );

        var station = lathe.Add(The<CylinderCarveNodeBase>());
        station.cylinderCarveNodes =
        [
            .. Woods.Select(
                (wood, i) => AddCylinder(station, (i - 1) * CylinderModels.Spacing, wood.Bark, wood.Spindle)
            ),
        ];

        // A child of the site and not of the lathe, so the trigger does not sink with it. It
        // reaches from 0.8 to 2 in front of the centre.
        var lane = site.AddChild("Cylinder Lane", Vector3.Back * 1.4f)
            .WithTrigger(new Vector3(CylinderModels.Width - 0.6f, 2f, 1.2f), Vector3.Up);
        SiteTools.AddCylinderTool(
            lane.Add(
                new CylinderBench
                {
                    _station = station,
                    _cashPerPiece = CylinderTuning.CashPerPiece,
                    _shavingsPerSecond = CylinderTuning.ShavingsPerSecond,
                }
            )
        );

        var hint = site.AddBubble(new(0f, 2.5f, 1.6f));
        hint.AddIcon(Icons.Sharpness);
        hint.AddText("Bring a blade and walk\nalong the marked log", TextStyles.Figure with { Size = 38f });
        hint.AddIcon(Icons.Cash);
    }

    private static CylinderCarveNode AddCylinder(
        CylinderCarveNodeBase station,
        float x,
        Color bark,
        Color spindle
    )
    {
        var log = station
            .Object.AddChild("Cylinder", new(x, CylinderModels.AxleHeight, 0f))
            .WithModel(CylinderModels.Spindle(spindle), Material.Shiny(Color.White));
        // Its body lies along the axle, on a layer that stops nobody.
        log.AddChild("Body")
            .Turned(0f, 0f, 90f)
            .OnLayer(Layers.RestingPiece)
            .With(
                new CapsuleCollider
                {
                    Radius = CylinderModels.Radius,
                    Height = CylinderModels.Length,
                    Enabled = false,
                }
            );
        // The marker hangs from the station, not the log, so it stays upright and in place when
        // the log turns.
        var cylinder = log.Add(
            new CylinderCarveNode
            {
                CylinderCarveNodeBase = station,
                DurabilityDamage = CylinderTuning.WearPerShaving,
                _marker = station.Object.AddPointerArrow("On Offer", new(x, 2.1f, 0.3f)).Inactive(),
            }
        );
        // Both lists are filled in step, so index i means the same side in each. A side's own
        // pitch plus its log angle gives the offered lean: side 1 sits at 90 and gets -140, which
        // makes -50.
        for (var i = 0; i < Sides; i++)
        {
            var angle = 360f / Sides * i;
            cylinder.cylinderSides.Add(AddSide(cylinder, angle, new Material(bark)));
            cylinder.sideAngles.Add(new(OfferedLean - angle, 0f, 0f));
        }
        return cylinder;
    }

    /// <summary>
    /// Lays the pieces end to end along the axle, centred on the log: the first centre lies half a
    /// piece in from the left end. That covers the log exactly only if PiecesPerSide times
    /// PieceLength equals Length. Each box is 0.2 thick and centred 0.1 below the radius, so its
    /// outer face is flush with the log.
    /// </summary>
    private static CylinderSide AddSide(CylinderCarveNode cylinder, float angle, Material bark)
    {
        var side = cylinder
            .Object.AddChild("Side")
            .Turned(0f, angle)
            .Add(new CylinderSide { CylinderCarveNode = cylinder });
        for (var i = 0; i < CylinderModels.PiecesPerSide; i++)
        {
            var piece = side
                .Object.AddChild(
                    "Bark",
                    Vector3.Right * ((i + 0.5f) * CylinderModels.PieceLength - CylinderModels.Length / 2f)
                )
                .Tagged(Tags.CylinderPiece)
                .OnLayer(Layers.RestingPiece)
                .WithBox(
                    new(CylinderModels.PieceLength, 0.2f, 0.9f),
                    Vector3.Up * (CylinderModels.Radius - 0.1f)
                );
            // The pieces of a side share one material, so the shade, up to 0.18 darker, goes into
            // each model's tint.
            piece.AddModel(CylinderModels.Bark, bark).Tint = Color.White.Darker(
                Noise.Between(0f, 0.18f, i, (int)angle)
            );
            side.cylinderPieces.Add(piece.Add(new CylinderPiece()));
        }
        return side;
    }
}
