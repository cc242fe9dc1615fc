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

    /// <summary>Where the gear screen's light shines on the player from.</summary>
    [Authored]
    internal Vector3 _towardsPlayerLight = new(0.3f, 0.9f, -0.6f);

    private readonly Dictionary<MeshRenderer, (Material[] Sunlit, Material[] Spotlit)> _outOfSun = [];

    public void UpdateEquipments()
    {
        foreach (var model in _models)
        {
            if (GameManager.Instance.EquipmentManager.Slot(model.Slot).EquipmentData is { } item)
                model.Object.SetActive(model.Index == item.GetCurrentEquipmentIndex());
        }
    }

    /// <summary>The scene's light leaves the player to the gear screen's own.</summary>
    public void ActivatePlayerLight()
    {
        LeaveOutOfSun();
        _playerLight.SetActive(true);
        Turn(FacingViewer - Transform.EulerAngles.Y);
    }

    public void DeactivatePlayerLight()
    {
        BringBackIntoSun();
        _playerLight.SetActive(false);
        Turn(0f);
    }

    private void LeaveOutOfSun()
    {
        if (_outOfSun.Count > 0)
            return;

        var toLight = Vector3.Normalize(_towardsPlayerLight);
        foreach (var renderer in Object.AllInChildren<MeshRenderer>(includeInactive: true))
        {
            var sunlit = renderer.Materials;
            renderer.Materials = [.. sunlit.Select(material => material with { OwnLight = toLight })];
            _outOfSun[renderer] = (sunlit, renderer.Materials);
        }
    }

    // Whatever has been given other materials since, keeps them.
    private void BringBackIntoSun()
    {
        foreach (var (renderer, (sunlit, spotlit)) in _outOfSun)
        {
            if (ReferenceEquals(renderer.Materials, spotlit))
                renderer.Materials = sunlit;
        }
        _outOfSun.Clear();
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
