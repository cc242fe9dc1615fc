/*
 * Builds two signs over a robot from sprites painted in code. Battery returns a component wired to
 * its sign, casing and fill image, and leaves it to the caller to attach; NoEnergy returns just
 * the sign, hidden until the caller shows it. Both take the robot as parent and a position for the
 * sign.
 */
namespace Splintora.Content.Screens;

/// <summary>The signs that float over a robot.</summary>
internal static class RobotMarkers
{
    /// <summary>
    /// The body is 86 wide, so it ends at x = 43; the terminal covers 40 to 52 and overlaps it by
    /// 3, which joins the two under one outline. The 76 by 32 charcoal inside leaves a white rim of
    /// 5.
    /// </summary>
    private static readonly Sprite Casing = Sprite.Paint("Battery casing", 112, 52, p =>
        p.Outlined(Shape.Box(0, 0, 86, 42, 11) + Shape.Box(46, 0, 12, 18, 4), Color.White, Palette.Ink, 3)
            .Fill(Shape.Box(0, 0, 76, 32, 7), Palette.Charcoal)
    );

    private static readonly Sprite Snore = Sticker.Icon("Snore", p =>
        p.Piece(Zed.Scaled(0.6f).Moved(24, 22), Palette.Glass).Piece(Zed.Moved(-16, -12), Palette.Video)
    );

    /// <summary>
    /// One stroke through four points: top edge, diagonal, bottom edge. As a property it can be
    /// read by the Snore initializer above, whatever the order of the static fields.
    /// </summary>
    private static Shape Zed => Shape.Line(11, (-17, 19), (17, 19), (-17, -19), (17, -19));

    public static HelperBattery Battery(SceneObject robot, Vector3 at)
    {
        var sign = robot.AddSign(at, "Battery");
        var empty = sign.AddIcon(Icons.Exclamation, 56f).Pulsing().Hidden();
        var casing = sign.AddBox("Casing", 112f, 52f).Backed(Casing);
        var charge = casing.AddBox("Charge", 70f, 26f).AddBackground(Sprite.White, Palette.Buy);
        // The bar is 70 by 26 inside the casing's 76 by 32 well, and horizontal filling shortens
        // it from one end as the charge drops.
        charge.Fill = FillMethod.Horizontal;
        return new()
        {
            _batteryUI = sign,
            _batteryEmptyUI = empty.Object,
            _chargeFillImage = charge,
        };
    }

    /// <summary>A crossed-out bolt and a snore.</summary>
    public static SceneObject NoEnergy(SceneObject robot, Vector3 at)
    {
        var sign = robot.AddSign(at, "No Energy").Hidden();
        var row = sign.AddRow(0f).Pulsing();
        // The cross is a child of the bolt, so it keeps to the bolt's corner and takes no place of
        // its own in the row.
        row.AddIcon(Icons.Energy, 76f).Object.AddIcon(Icons.Cross, 44f).Pinned(Anchor.BottomRight);
        row.AddIcon(Snore, 76f);
        return sign;
    }
}
