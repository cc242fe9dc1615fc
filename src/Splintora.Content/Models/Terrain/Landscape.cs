using System.Collections.Concurrent;

namespace Splintora.Content.Models;

/// <summary>An island's ground and all that grows on it, worked out once and merged into a few meshes.</summary>
internal sealed partial class Landscape
{
    /// <summary>Scenery is merged in squares of this size, so that those out of view cost nothing.</summary>
    private const float ChunkSize = 10f;

    private static readonly ConcurrentDictionary<Landmass, Lazy<Landscape>> Known = new();

    private readonly Landmass _island;
    private readonly Biome _biome;
    private readonly Plot[] _reserved;
    private readonly Dictionary<(int X, int Z, bool IsSmall), Model> _chunks = [];

    private Landscape(Landmass island, Biome biome)
    {
        (_island, _biome) = (island, biome);
        _reserved = [.. Map.AllPlots.Concat(Map.Roads).Where(plot => island.Inland(plot.Center) > 0f)];
        Ground = GroundModels.Ground(island, biome);
        Shallows = GroundModels.Shallows(island);

        PlaceLandmarks();
        PlaceFences();
        PlantTrees();
        PlantUndergrowth();
        PlantFlowers();
        PlaceSeaRocks();
        Chunks = [.. _chunks.Select(chunk => (chunk.Value.Build(), chunk.Key.IsSmall))];
        _chunks.Clear();
    }

    public Mesh Ground { get; }
    public Mesh Shallows { get; }

    /// <summary>Small things are kept apart, since their shadows are not worth drawing.</summary>
    public (Mesh Mesh, bool IsSmall)[] Chunks { get; }

    /// <summary>Trees stand by themselves rather than in the merged chunks, so that each can fade.</summary>
    public List<(Mesh Mesh, Vector3 At, float Yaw, float Scale)> Trees { get; } = [];

    /// <summary>The things that have to be walked round.</summary>
    public List<(Vector3 Center, float Radius)> Obstacles { get; } = [];

    public static Landscape Of(Landmass island, Biome biome) =>
        Known.GetOrAdd(island, _ => new(() => new(island, biome))).Value;

    private void Put(Mesh mesh, Vector3 spot, float yaw, float scale = 1f, bool isSmall = false)
    {
        var key = (Scalar.FloorToInt(spot.X / ChunkSize), Scalar.FloorToInt(spot.Z / ChunkSize), isSmall);
        if (!_chunks.TryGetValue(key, out var chunk))
            _chunks[key] = chunk = new Model();
        chunk.Add(mesh).Scale(scale).Turn(yaw: yaw).At(spot);
    }

    /// <summary>How far a spot is from the nearest plot, road or plaza.</summary>
    private float Room(Vector3 spot)
    {
        var room = FromPlaza(spot);
        foreach (var plot in _reserved)
            room = Math.Min(room, plot.DistanceTo(spot));
        return room;
    }

    private float FromPlaza(Vector3 spot) =>
        _island.Plaza is var (center, radius) ? Vector3.Distance(spot, center) - radius : float.MaxValue;

    private bool IsClear(Vector3 spot, float radius) =>
        Obstacles.TrueForAll(other => Vector3.Distance(spot, other.Center) > radius + other.Radius);
}
