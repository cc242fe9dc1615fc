/*
 * Assembles the elevator that carries the layers up the shaft, with the deck on the lift and the
 * doors and winches on the floor, where they do not move with it. All heights are measured from
 * the floor, so a lift at -DeckHeight has its deck level with the ground.
 */
namespace Splintora.Content.Scenes;

/// <summary>The lift in the diamond shaft, its doors and its winches.</summary>
internal static class DiamondLift
{
    /// <summary>How far above the lift's origin its deck, and so the lowest layer, lies.</summary>
    private const float DeckHeight = LayerCarveZone.StackBase / LayerCarveZone.StackStretch;
    private const float Lowest = -5.5f;
    private const float WinchDistance = 5.2f;

    public static Mesh Doors =>
        field ??= DiamondFloorModels.Doors(Map.Diamond.Shaft.Width, Map.Diamond.Shaft.Depth);

    public static Elevator Build(SceneObject floor)
    {
        var lift = floor.AddChild("Lift", Vector3.Up * Lowest);
        lift.AddChild("Deck", Vector3.Up * DeckHeight).WithModel(DiamondFloorModels.Deck).WithoutShadow();
        // The timer's range starts two layer heights below the top stop and ends at Lowest, where
        // the lift is also placed at first.
        return lift.Add(
            new Elevator
            {
                _localTopYPos = -DeckHeight,
                _timerLocalTopYPos = -DeckHeight - 2f * DiamondFloorModels.LayerHeight,
                _timerLocalBottomYPos = Lowest,
                _doors = floor.AddChild("Doors", Vector3.Up * 0.04f).AddModel(Doors),
                _rotatingPieces = [Winch(floor, -1f), Winch(floor, 1f)],
            }
        );
    }

    /// <summary>
    /// The side, -1 or 1, mirrors the position and also flips the rotation axis, so the two wheels
    /// turn in opposite directions.
    /// </summary>
    private static RotatingPiece Winch(SceneObject floor, float side)
    {
        var winch = floor
            .AddChild("Winch", Vector3.Right * side * WinchDistance)
            .WithModel(DiamondFloorModels.Winch)
            .WithBlock(new(1.3f, 2f, 1.1f));
        var wheel = winch
            .AddChild("Wheel", new(0f, DiamondFloorModels.WheelHeight, -0.2f))
            .WithModel(DiamondFloorModels.Wheel);
        return new() { piece = wheel.Transform, rotationAxis = Vector3.Forward * side * 3f };
    }
}
