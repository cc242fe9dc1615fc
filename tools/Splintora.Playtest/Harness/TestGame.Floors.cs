using Splintora.Content.Scenes;

namespace Splintora.Playtest;

// Ploughing the diamond floor and carving the cylinders by joystick.
public sealed partial class TestGame
{
    /// <summary>Far enough from the floor to take in every prize thrown onto its land.</summary>
    private const float PrizeSearchRadius = 25f;

    private readonly List<Collider> _prizesFound = [];

    public LayerCarveZone DiamondFloor => Find<LayerCarveZone>();

    private bool HasNoBlade => BladesCarried == 0 && Player.Movement.CurrentActiveWeapon is null;

    /// <summary>Heads for one buried prize after another, until the layer is carved or the blades run out.</summary>
    public TestGame Plough(Func<bool>? until = null)
    {
        var floor = DiamondFloor;
        var pieces = floor.carvePiecesParent.SmallPieceObjects;
        LayerCarvePiece? Nearest() =>
            pieces
                .Where(piece => piece is { Rb: null, Prize: not null })
                .MinBy(piece => DistanceTo(piece.RestingPosition));

        WalkTo(floor.Transform.Position, until: () => Player.Movement.LayerCarveZone == floor);
        return Drive(
            () => Nearest()?.RestingPosition ?? floor.Transform.Position,
            () =>
                floor.CarveLayerFinished
                || Player.Movement.LayerCarveZone is null && Nearest() is null
                || HasNoBlade
                || until?.Invoke() is true,
            "plough the floor"
        );
    }

    /// <summary>Steps off the floor and picks up what has been thrown out of it.</summary>
    public TestGame GatherPrizes()
    {
        // Asked twice a frame, so from the colliders near the floor rather than by a walk of the whole scene.
        CarvedLayerPrize? Nearest()
        {
            Colliders.OverlapSphere(
                Map.Diamond.Shaft.Center,
                PrizeSearchRadius,
                Layers.Mask(Layers.LandedPrize),
                _prizesFound
            );
            var (nearest, distance) = ((CarvedLayerPrize?)null, float.PositiveInfinity);
            foreach (var collider in _prizesFound)
            {
                if (
                    collider.Get<CarvedLayerPrize>() is { } prize
                    && DistanceTo(prize.Transform.Position) < distance
                )
                    (nearest, distance) = (prize, DistanceTo(prize.Transform.Position));
            }
            return nearest;
        }

        Drive(() => Map.Diamond.Pad.Center, () => DistanceTo(Map.Diamond.Pad.Center) < 1f, "leave the floor")
            .Run(2f);
        return Drive(() => Nearest()!.Transform.Position, () => Nearest() is null, "gather the prizes");
    }

    /// <summary>Carves whichever bark is on offer, until told to stop or out of blades.</summary>
    public TestGame CarveCylinders(Func<bool> until)
    {
        var (station, lane) = (Find<CylinderCarveNodeBase>(), Find<CylinderBench>().Transform.Position);
        float Along() =>
            station
                .CurrentNode.CurrentSide.cylinderPieces.Where(piece => !piece.IsCarved)
                .Select(piece => piece.Transform.Position.X)
                .OrderBy(x => MathF.Abs(x - Player.Position.X))
                .FirstOrDefault(Player.Position.X);

        WalkTo(lane, until: () => Player.Movement.CurrentState == PlayerStates.CylinderCarving);
        return Drive(() => lane with { X = Along() }, () => HasNoBlade || until(), "carve the cylinders");
    }
}
