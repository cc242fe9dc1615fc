namespace Splintora.Players;

// Side-stepping along the cylinders with a blade held against them.
public sealed partial class PlayerMovement
{
    private const float CylinderPace = 0.4f;

    /// <summary>Does nothing for a player who is busy or has no blade.</summary>
    public void StartCylinderCarving(float facingYaw)
    {
        if (CurrentState != PlayerStates.Movement || !CanMove.Value || !HasAnyBlade)
            return;

        Enter(PlayerStates.CylinderCarving, () => CylinderStep(facingYaw));
        ReadyPlough();
    }

    public void EndCylinderCarving()
    {
        PlayerMoving();
        PutActiveWeaponToBackpack();
    }

    /// <summary>A blade that breaks is replaced from the backpack, if there is another.</summary>
    public void WearCylinderBlade(int damage)
    {
        CurrentActiveWeapon?.TakeDamage(damage);
        if (CurrentActiveWeapon is { CurrentDurability: > 0 })
            return;

        BreakBlade();
        if (HasAnyBlade)
            ReadyPlough();
        else
            EndCylinderCarving();
    }

    private void CylinderStep(float facingYaw)
    {
        if (!CanMove.Value)
        {
            EndCylinderCarving();
            return;
        }

        IsMoving = Tilt.Length() > RestingTilt;
        Animate(IsMoving ? _walkCarveLayer : _carveStateName);
        TurnToYaw(facingYaw, _rotationSpeed);
        if (IsMoving)
            Transform.Position += Tilt * _movementSpeed * CylinderPace * Time.Delta;
    }
}
