/*
 * Places gems and then diamonds at random points on the log's curved surface, apart from each
 * other while there is room. RefreshWood calls SpawnDiamondsAndGems after the stats are loaded,
 * because the quality sets the diamonds' value and an empty log replaces the loaded wear. Scatter
 * draws and tests the points, and hands each accepted one to a callback that creates the item.
 * Both kinds share the list of taken positions and one budget of attempts.
 */
namespace Splintora.Sites;

// Scatters diamonds and gems over the upper half of the log.
public sealed partial class FactoryWood
{
    private const int MostAttempts = 1000;
    private const float EmptyLogWear = 1f;

    [Authored]
    internal FactoryMiningGem FactoryMiningGem = null!;

    [Authored]
    internal FactoryMiningOre FactoryOre = null!;

    [Authored]
    internal Transform logSurfaceParent = null!;

    [Authored]
    internal Transform OresParent = null!;

    [Authored]
    internal LogAxis logAxis = LogAxis.Y;

    [Authored]
    internal float logRotationDegrees = 0f;

    [Authored]
    internal float radius = 1f;

    [Authored]
    internal float height = 5f;

    [Authored]
    internal float safeDistance = 0.5f;

    /// <summary>Items may crowd once a kind has taken all the room that there is.</summary>
    [Authored]
    internal bool allowOverlapIfFull = true;

    private readonly List<Vector3> placedPositions = [];
    private int _attempts;

    /// <summary>The direction of a log's length.</summary>
    public enum LogAxis
    {
        X,
        Y,
        Z,
    }

    public bool NoDiamonds { get; private set; }

    public void SpawnDiamondsAndGems(int diamondAmount, int gemAmount)
    {
        placedPositions.Clear();
        _attempts = 0;
        var gems = Scatter(gemAmount, point => Place(FactoryMiningGem, point, value: 1));
        var diamonds = Scatter(diamondAmount, PlaceOre);
        // Goes by the number asked for, not the number placed. It also makes Carve dissolve the
        // log faster.
        NoDiamonds = diamondAmount <= 0;
        if (NoDiamonds)
            DurabilityDamage = EmptyLogWear;
        Log.Info(
            $"Spawned {diamonds} diamonds on curved log surface.  Spawned {gems} gems on curved log surface"
        );
    }

    /// <summary>
    /// With the default sizes, 1 * π * 5 * 0.5 / 0.25 is 31.4, which gives 31.
    /// </summary>
    public int EstimateMaxAvailableCount() =>
        Scalar.FloorToInt(radius * MathF.PI * height * 0.5f / (safeDistance * safeDistance));

    /// <summary>
    /// On a Y log of radius 1, angle 0 and offset 2 give (1, 2, 0) before the turn about the log's
    /// length, which changes neither offset nor radius.
    /// </summary>
    public Vector3 GetLocalPoint(float angleRad, float yOffset)
    {
        var (cos, sin) = (radius * MathF.Cos(angleRad), radius * MathF.Sin(angleRad));
        var (axis, point) = logAxis switch
        {
            LogAxis.X => (Vector3.UnitX, new Vector3(yOffset, cos, sin)),
            LogAxis.Y => (Vector3.UnitY, new Vector3(cos, yOffset, sin)),
            _ => (Vector3.UnitZ, new Vector3(cos, sin, yOffset)),
        };
        return Quaternion.AngleAxis(logRotationDegrees, axis) * point;
    }

    /// <returns>How many found a place.</returns>
    private int Scatter(int count, Action<Vector3> place)
    {
        var placed = 0;
        // Accepted points use up attempts as well as rejected ones, so both kinds together cannot
        // exceed 1000 items, and fewer than asked may be placed.
        for (; placed < count && _attempts < MostAttempts; _attempts++)
        {
            var offset = Rng.Range(-height / 2f, height / 2f);
            // Angles within a quarter turn either way keep the cosine from going negative, which
            // confines the items to one half of the log.
            var point = logSurfaceParent.ToWorldPoint(
                GetLocalPoint(Rng.Range(-MathF.PI / 2f, MathF.PI / 2f), offset)
            );
            // The count is for this kind alone, while the distance test covers both kinds. With
            // room for 31, the test is skipped from the 32nd item on.
            var mayCrowd = allowOverlapIfFull && placed >= EstimateMaxAvailableCount();
            if (!mayCrowd && placedPositions.Exists(other => Vector3.Distance(other, point) < safeDistance))
                continue;

            placedPositions.Add(point);
            place(point);
            placed++;
        }
        return placed;
    }

    private void PlaceOre(Vector3 point)
    {
        var isLucky = WoodFactorySettings.Happens(Settings.DiamondRarityChance.CurrentValue);
        var value = Settings.BaseDiamondValue + (int)CurrentQuality * Settings.IncreaseDiamondValuePerQuality;
        var ore = Place(
            FactoryOre,
            point,
            isLucky ? value + (int)Settings.RareDiamondValue.CurrentValue : value
        );
        // A setting of 0.5 makes a lucky diamond 1.5 times its normal size.
        if (isLucky)
            ore.Transform.LocalScale *= 1f + Settings.SizeIncreaseAmountOnLuckyDiamonds;
    }

    private FactoryMiningItem Place(FactoryMiningItem template, Vector3 point, int value)
    {
        // The item faces away from the surface parent's position, so one near an end also leans
        // along the log.
        var item = Scene.Instantiate(
            template,
            OresParent.Object,
            point,
            Quaternion.LookRotation(point - logSurfaceParent.Position)
        );
        item.Initialize(WoodCarvingFactory.DiamondDropPosition, value, this);
        item.SetActive(true);
        return item;
    }
}
