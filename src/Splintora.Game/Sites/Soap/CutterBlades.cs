/*
 * Holds a row of blades that knocks pieces loose on contact and wears until the blades break.
 * OrderWeapons starts SeatBlades, which takes blades from the backpack one at a time; ShowSeats
 * then fits the collider, scale and labels to the count and saves. Each collision with a whole
 * piece counts towards WearBlades, raises the hit event and pops the piece. When a blade breaks,
 * ReorderWeapons closes the gap and orders a replacement, which leads back to SeatBlades. Nothing
 * is stored until RestoreSeats has supplied the key.
 */
using System.Text.Json;

namespace Splintora.Sites;

/// <summary>The soap rig's cutter: it takes two of the player's blades and wears them down knocking pieces loose.</summary>
public sealed class CutterBlades : Component
{
    private const float FillWait = 0.2f;
    private const int HitsPerWearStep = 100;
    private const float ThrowStrength = 7f;
    private const float PieceDrag = 1f;

    [Authored]
    internal int damageThreshold = 25;

    [Authored]
    internal int maxBlades = 2;

    [Authored]
    internal float verticalForce = 0.2f;

    [Authored]
    internal float horizontalForce = 0.1f;

    [Authored]
    internal float piecesColliderExpansionMultiplier = 1.1f;

    [Authored]
    internal BoxCollider cutterCollider = null!;

    [Authored]
    internal SceneObject bringAreaIndicator = null!;

    [Authored]
    internal Transform bringArea = null!;

    [Authored]
    internal Transform weaponsParent = null!;

    [Authored]
    internal SceneObject holdAreaIcon = null!;

    [Authored]
    internal Label capacityText = null!;

    [Authored]
    internal Transform[] bladePositions = [];

    private int _currentDamage;
    private int _takenDamage;
    private string? _storeKey;

    public event Action? OnBladeHitCutField;
    public event Action? OnBladeCountChanged;

    public List<WeaponBase> AreaWeapons { get; } = [];
    public int MaxBlades => maxBlades;
    public bool IsArmed => AreaWeapons.Count == maxBlades;
    public bool IsSeating { get; private set; }
    public bool IsReadyToCut => IsArmed && !IsSeating;
    public Transform[] BladePositions => bladePositions;
    public SceneObject BringAreaIndicator => bringAreaIndicator;
    public Transform BringArea => bringArea;

    /// <summary>Fills the empty seats from the player's backpack, wherever the player is.</summary>
    public void OrderWeapons(PlayerMovement player, int damage)
    {
        bringAreaIndicator.SetActive(false);
        // A run already under way keeps taking blades until the seats are full, so a second one is
        // not started.
        if (!IsSeating)
            SeatBlades(player.Require<Player>(), damage).Forget();
    }

    /// <summary>
    /// Puts back the blades that were on the rig when the game last stopped, and from now on keeps them under
    /// this key. A blade handed over stays the player's until it breaks.
    /// </summary>
    public void RestoreSeats(string storeKey, int damage)
    {
        _storeKey = storeKey;
        _currentDamage = damage;
        // The free seats are counted once, before the loop adds blades. An entry whose kind is
        // unknown uses up one of them and is skipped.
        foreach (var seated in ReadSeats(storeKey).Take(maxBlades - AreaWeapons.Count))
        {
            if (Restore(seated) is { } blade)
                Seat(blade);
        }
        if (AreaWeapons.Count > 0)
            ShowSeats();
    }

    public void SetCutterColliderSize(int cutterCount, int damage)
    {
        // The width follows the number of blades, so two blades double it and none bring it to 0.
        Transform.Parent!.LocalScale = new(cutterCount, 1f, 1f);
        _currentDamage = damage;
    }

    public void ReorderWeapons()
    {
        // If the first of two blades broke, the second is now at index 0 and moves to the first
        // seat, leaving the last one free for Seat.
        foreach (var (seat, blade) in AreaWeapons.Index())
            blade.Transform.LocalPosition = bladePositions[seat].LocalPosition;
        OrderWeapons(Player.Instance.Movement, _currentDamage);
    }

    public void PopCarvePiece(LayerCarvePiece piece)
    {
        if (piece.Rb is null)
            VisualPopCarvePiece(piece);
    }

    /// <returns>Whether the piece held a prize.</returns>
    public bool VisualPopCarvePiece(LayerCarvePiece piece)
    {
        // The piece must still be whole, as Loosen adds a new body on every call.
        var body = piece.Loosen(Layers.PoppedSoapPiece);
        // At 1.1 the box grows 5% across and 10% in height, reckoned from its resting size, so
        // repeats do not add up.
        piece.IncreaseColliderSize(piecesColliderExpansionMultiplier);
        JumpRandomly(body);
        return piece.GetCracked();
    }

    protected override void OnStart()
    {
        ShowCount();
        capacityText.SetActive(!IsArmed);
    }

    protected override void OnLeave() => SaveSeats();

    protected override void OnCollisionEnter(Collision collision)
    {
        // Pieces already loose are ignored, so one popped piece counts as one hit.
        if (collision.Object.Get<LayerCarvePiece>() is not { Rb: null } piece)
            return;

        if (AreaWeapons.Count > 0 && ++_takenDamage >= damageThreshold)
            WearBlades();
        OnBladeHitCutField?.Invoke();
        PopCarvePiece(piece);
    }

    private void JumpRandomly(Body body)
    {
        body.AddImpulse(LayerCarver.GetRandomThrow(verticalForce, horizontalForce) * ThrowStrength);
        body.Drag = body.AngularDrag = PieceDrag;
    }

    private async Task SeatBlades(Player player, int damage)
    {
        IsSeating = true;
        _currentDamage = damage;
        while (AreaWeapons.Count < maxBlades && player.PlayerBackpack.GetLastWeapon(false) is { } blade)
        {
            Seat(blade);
            // As long as the blade's jump, so the count changes when it lands.
            await Wait.Seconds(FillWait, DestroyToken);
            holdAreaIcon.SetActive(false);
            ShowCount();
            await Wait.Seconds(FillWait, DestroyToken);
        }
        IsSeating = false;

        ShowSeats();
        if (!IsArmed)
            player.PlayerCanvas.ShowWarning(PlayerCanvas.NoBlades);
    }

    private void ShowSeats()
    {
        // A full set is needed to cut: with one blade of two seated, the collider is off.
        cutterCollider.Enabled = IsArmed;
        Log.Info("Cutter collider: " + IsArmed);
        SetCutterColliderSize(AreaWeapons.Count, _currentDamage);
        ShowCount();
        // Has to follow ShowCount, which turns the text on.
        capacityText.SetActive(!IsArmed);
        holdAreaIcon.SetActive(IsArmed);
        bringAreaIndicator.SetActive(!IsArmed);
        // Comes before saving, so that the stored durabilities are the shared ones.
        if (IsArmed)
            ShareDurability();
        SaveSeats();
    }

    private static List<SeatedBlade> ReadSeats(string key)
    {
        try
        {
            return Prefs.GetString(key) is { Length: > 0 } text
                ? Json.Read<List<SeatedBlade>>(text) ?? []
                : [];
        }
        catch (JsonException damaged)
        {
            Log.Warning("The soap rig's blades could not be read: " + damaged.Message);
            return [];
        }
    }

    private static WeaponBase? Restore(SeatedBlade? seated)
    {
        var catalogue = GameManager.Instance.BladeManager;
        // A stored kind found in neither list is dropped rather than asked of the pool.
        if (
            seated is null
            || catalogue.Weapons.Concat(catalogue.SphereCarvingWeapons).All(kind => kind.ID != seated.Kind)
        )
            return null;

        var blade = GameManager.Instance.PoolingManager.GetWeaponById(seated.Kind);
        blade.SetActive(true);
        blade.Initialize(null);
        // At least 1, so a blade stored at 0 does not come back already broken.
        blade.CurrentDurability = Math.Clamp(seated.Durability, 1, blade.MaxDurability);
        return blade;
    }

    private void SaveSeats()
    {
        if (_storeKey is not null)
            Prefs.SetString(
                _storeKey,
                Json.Write(
                    AreaWeapons.Select(blade => new SeatedBlade(blade.BaseData.ID, blade.CurrentDurability))
                )
            );
    }

    private void Seat(WeaponBase blade)
    {
        // Read before the blade is added, while the count is still the index of the first free
        // seat.
        var seat = bladePositions[AreaWeapons.Count];
        AreaWeapons.Add(blade);
        OnBladeCountChanged?.Invoke();
        blade.Transform.KillTweens();
        blade.Transform.SetParent(weaponsParent);
        blade
            .Transform.TweenLocalJump(seat.LocalPosition, 1f, FillWait)
            .OnComplete(() => blade.Transform.LocalRotation = Quaternion.Identity);
    }

    private void ShowCount()
    {
        capacityText.Text = $"{AreaWeapons.Count}/{maxBlades}";
        capacityText.SetActive(true);
    }

    private void ShareDurability()
    {
        // Whole division drops the remainder: 70 and 45 give 57 each.
        var mean = AreaWeapons.Sum(blade => blade.CurrentDurability) / AreaWeapons.Count;
        foreach (var blade in AreaWeapons)
            blade.CurrentDurability = mean;
    }

    private void WearBlades()
    {
        var bladesBefore = AreaWeapons.Count;
        // Loops over a copy, because broken blades leave the list on the way.
        foreach (var blade in AreaWeapons.ToArray())
        {
            // The count is read again for each blade: with damage 10, two blades take 5 each, but
            // if the first breaks the second takes 10.
            blade.TakeDamage(_currentDamage / AreaWeapons.Count);
            if (blade.CurrentDurability > 0)
                continue;

            GameManager.Instance.SoundManager.BladeDestroyedSound.PlaySound();
            blade.ReturnToPool();
            AreaWeapons.Remove(blade);
            OnBladeCountChanged?.Invoke();
        }
        // With a threshold of 25, the first wear comes at hit 25 and leaves -75, so each later one
        // takes 100 more hits.
        _takenDamage -= HitsPerWearStep;

        if (AreaWeapons.Count == 0)
            cutterCollider.Enabled = false;
        if (AreaWeapons.Count < bladesBefore)
            ReorderWeapons();
        SaveSeats();
    }

    /// <summary>A blade on the rig, as it is stored.</summary>
    private sealed record SeatedBlade(string Kind, int Durability);
}
