namespace Splintora.Progression;

/// <summary>Shows the worn gear on the character, and shows the character off while the gear screen is open.</summary>
public sealed class PlayerEquipmentView : Component
{
    private const float FacingViewer = 190f;
    private const float TurnSeconds = 0.3f;

    /// <summary>The figure alone, which can turn while the player keeps his heading.</summary>
    [Authored]
    internal Transform _character = null!;

    /// <summary>The spotlight and the close-up camera of the gear screen.</summary>
    [Authored]
    internal SceneObject _playerLight = null!;

    [Authored]
    internal List<WornModel> _models = [];

    public void UpdateEquipments()
    {
        foreach (var model in _models)
        {
            if (GameManager.Instance.EquipmentManager.Slot(model.Slot).EquipmentData is { } item)
                model.Object.SetActive(model.Index == item.GetCurrentEquipmentIndex());
        }
    }

    public void ActivatePlayerLight()
    {
        _playerLight.SetActive(true);
        Turn(FacingViewer - Transform.EulerAngles.Y);
    }

    public void DeactivatePlayerLight()
    {
        _playerLight.SetActive(false);
        Turn(0f);
    }

    private void Turn(float yaw)
    {
        _character.KillTweens();
        _character.TweenLocalRotate(
            Quaternion.CreateFromYawPitchRoll(yaw * Scalar.DegreesToRadians, 0f, 0f),
            TurnSeconds
        );
    }

    /// <summary>One piece of a slot's model; a pair of boots is two pieces with one index.</summary>
    [Authored]
    public sealed class WornModel
    {
        public EquipmentType Slot;
        public int Index;
        public SceneObject Object = null!;
    }
}
