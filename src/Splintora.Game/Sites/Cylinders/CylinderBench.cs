/*
 * Turns the player's stay in a trigger into the carving state, pays cash for each piece the blade
 * reports, and keeps at most one shaving growing. OnTriggerStay asks for the state, OnFrame then
 * switches the carving area on to match it, and that area's PieceCarved event brings control to
 * OnPieceCarved. The shaving is let go either by the cutting callback or by the first frame on
 * which the player is no longer carving.
 */
namespace Splintora.Sites;

/// <summary>The lane in front of the cylinders. A player who brings a blade into it carves them, and is paid for the bark.</summary>
public sealed class CylinderBench : Component
{
    private const int PooledShavings = 6;

    [Authored]
    internal CylinderCarveNodeBase _station = null!;

    [Authored]
    internal CylinderCarvingArea _tool = null!;

    [Authored]
    internal CylinderCarvedElement _shavingTemplate = null!;

    [Authored]
    internal Transform _shavingRoot = null!;

    /// <summary>Multiplied by the income factor of the wood that the disk has reached.</summary>
    [Authored]
    internal float _cashPerPiece;

    [Authored]
    internal float _shavingsPerSecond = 1f;

    private ObjectPool<CylinderCarvedElement> _shavings = null!;
    private CylinderCarvedElement? _growing;

    private static PlayerMovement Carver => Player.Instance.Movement;
    private static bool IsCarving => Carver.CurrentState == PlayerStates.CylinderCarving;

    protected override void OnCreate()
    {
        _shavings = new(_shavingTemplate, Transform, PooledShavings);
        _tool.PieceCarved += OnPieceCarved;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.HasTag(Tags.Player))
            Carver.StartCylinderCarving(Transform.EulerAngles.Y);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player) && IsCarving)
            Carver.EndCylinderCarving();
    }

    protected override void OnFrame()
    {
        _tool.SetActive(IsCarving);
        if (!IsCarving)
            DropShaving();
    }

    private void OnPieceCarved(CylinderPiece piece)
    {
        // The cast drops the fraction: 1.5 per piece at an income factor of 3 is 4.5, and pays 4.
        var cash = (int)(_cashPerPiece * GameManager.Instance.CarveNodeBase.ActiveCarveNode.ShredderIncome);
        BusSystem.Currencies.EarnCurrencyWithSpecialAnimEvent(
            CurrencyTypes.Cash,
            cash,
            piece.Require<Collider>().Bounds.Center,
            1
        );
        GameManager.Instance.SoundManager.CarvingSound.PlaySound();
        // Pieces carved while a shaving is growing still pay, but start no second one.
        if (_growing is null)
            GrowShaving(piece.Require<MeshRenderer>().Material, _station.CurrentNode.DurabilityDamage);
    }

    private void GrowShaving(Material bark, int wear)
    {
        _growing = _shavings.GetItem();
        _growing.Object.SetParent(_shavingRoot.Object, keepWorldPose: false);
        (_growing.Transform.LocalPosition, _growing.Transform.LocalRotation) = (
            Vector3.Zero,
            Quaternion.Identity
        );
        _growing.SetActive(true);
        _growing.SetCarvedMaterial(bark);
        _growing.PlayParticle();
        // The wear is the value handed in when the shaving began, so a change of cylinder before
        // the callback does not alter it. Only the callback wears the blade; a shaving dropped by
        // OnFrame costs nothing here.
        Carver.StartCylinderCutting(_growing, _shavingsPerSecond, precision: 1f, () =>
        {
            DropShaving();
            Carver.WearCylinderBlade(wear);
        });
    }

    /// <summary>
    /// Does nothing when no shaving is growing, which lets OnFrame call it on every idle frame.
    /// </summary>
    private void DropShaving()
    {
        _growing?.StopAnimation(Transform.Forward);
        _growing = null;
    }
}
