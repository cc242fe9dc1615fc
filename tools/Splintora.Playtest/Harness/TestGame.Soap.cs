namespace Splintora.Playtest;

// Cutting and vacuuming soap by joystick.
public sealed partial class TestGame
{
    private const float HandleRunUp = 2f;
    private const int MostTakes = 20;

    public CuttingZone Soap => Find<CuttingZone>();
    public ShredderMachine DiskShredder => Soap.shredderMachine;

    /// <summary>Hands two of the carried blades to the rig, unless it has its two.</summary>
    public TestGame ArmSoapRig()
    {
        var cutter = Soap.CutterBlades;
        return cutter.IsReadyToCut
            ? this
            : WalkTo(cutter.BringArea.Position).WaitUntil(() => cutter.IsReadyToCut);
    }

    /// <summary>Pushes the armed rig until the layer bursts or the blades run out.</summary>
    public TestGame CutSoap(Func<bool>? until = null)
    {
        var (soap, rig) = (Soap, Find<PathCutterBlade>());
        var hold = rig._holdPosition;
        bool IsDone() =>
            !soap.CutFieldActive || soap.CutterBlades.BringAreaIndicator.IsActive || until?.Invoke() is true;

        // The handle is taken on walking onto it the way the rig goes, and let go when a blade breaks.
        for (var takes = 0; !IsDone(); takes++)
        {
            if (takes > MostTakes)
                throw Failure($"Could not keep hold of the soap rig: the player is at {Player.Position}.");
            if (!rig.IsCutting)
                WalkTo(hold.Position - hold.Forward.Flat.Normalized * HandleRunUp);
            var hasTaken = false;
            Drive(
                () =>
                    rig.IsCutting || DistanceTo(hold.Position) < 1f ? rig.Transform.Position : hold.Position,
                () => IsDone() || ((hasTaken |= rig.IsCutting) && !rig.IsCutting),
                "cut the soap"
            );
        }
        return this;
    }

    /// <summary>Takes the vacuum and chases loose soap until the layer is done or the shredder is full.</summary>
    public TestGame VacuumSoap(Func<bool>? until = null)
    {
        var soap = Soap;
        bool IsVacuuming() => Player.Movement.CurrentState == PlayerStates.Vacuuming;
        if (!IsVacuuming())
            WalkTo(soap.vacuumArea).WaitUntil(IsVacuuming);

        // Round and round the bed, the way the rig goes.
        var (corners, next) = (Find<PathCutterBlade>()._pathObjects, 0);
        return Drive(
            () =>
                corners[
                    (DistanceTo(corners[next % corners.Length].Position) < 0.5f ? ++next : next)
                        % corners.Length
                ].Position,
            () => !IsVacuuming() || until?.Invoke() is true,
            "vacuum the soap"
        );
    }

    /// <summary>Steers straight for a moving goal until the work is done.</summary>
    private TestGame Drive(Func<Vector3> goal, Func<bool> isDone, string work, float seconds = 90f)
    {
        for (var start = Time.Real; !isDone(); Steer(goal()).Frames())
        {
            if (Time.Real - start > seconds)
                throw Failure(
                    $"Could not {work}: the player is at {Player.Position}, {Player.Movement.CurrentState}."
                );
        }
        return LetGo();
    }
}
