/*
 * Tests the map's data and the terrain built from it by sampling points, searching paths and
 * casting rays. Each test gets a new scene and terrain, with the rim lands still shut. Tests that
 * need the whole map call OpenLands first, since paths and walls depend on which lands are open.
 */
using Splintora.Content.Scenes;

namespace Splintora.Tests.Content.Scenes;

/// <summary>The map and the bare terrain, before anything is built on it.</summary>
public sealed class TerrainTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the scene must stay above the terrain to exist
    /// before it.
    /// </summary>
    private readonly TestScene _scene = new();
    private readonly Terrain _terrain = new();

    private static Landmass[] Islands => [Map.Main, Map.Sphere.Land, .. Map.RimLands];

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Plots_lie_on_land_and_clear_of_each_other()
    {
        foreach (var plot in Map.AllPlots)
        {
            foreach (var corner in Corners(plot))
            {
                Assert.True(Islands.Any(island => island.Inland(corner) > 0.5f), $"{plot} is in the sea.");
                // A distance of zero means that the point lies within the other plot.
                Assert.DoesNotContain(Map.AllPlots, other => other != plot && other.DistanceTo(corner) == 0f);
            }
        }
    }

    [Fact]
    public void Rim_lands_are_shut_until_opened_and_then_every_plot_can_be_reached()
    {
        Assert.All(Map.RimLands, land => Assert.False(CanReach(land.Crossing.Center)));

        OpenLands();

        Assert.All(Map.AllPlots, plot => Assert.True(CanReach(plot.Center), $"{plot} is cut off."));
    }

    [Fact]
    public void Nothing_can_roll_into_the_sea_and_only_the_shaft_has_no_floor()
    {
        OpenLands();

        foreach (var start in Map.Roads.Concat(Map.Crossings).Select(way => way.Center + Vector3.Up * 3f))
        {
            Assert.True(Hits(start, Vector3.Down));
            // Casts 180 level rays, at 1, 3, 5 and so on up to 359 degrees, so a narrow gap
            // between two rays can go unseen.
            for (var heading = 1f; heading < 360f; heading += 2f)
                Assert.True(
                    Hits(start, Quaternion.FromYaw(heading) * Vector3.Forward),
                    $"A gap from {start} at {heading}."
                );
        }
        Assert.False(Hits(Map.Diamond.Shaft.Center + Vector3.Up, Vector3.Down));
    }

    /// <summary>
    /// Yields nine points: the corners, the middles of the edges and the centre. A plot 4 wide is
    /// sampled at -2, 0 and 2 across.
    /// </summary>
    private static IEnumerable<Vector3> Corners(Plot plot) =>
        from right in new[] { -0.5f, 0f, 0.5f }
        from forward in new[] { -0.5f, 0f, 0.5f }
        select plot.Point(right * plot.Width, 0f, forward * plot.Depth);

    private static bool CanReach(Vector3 point) => NavMap.FindPath(Map.Start.Center, point, []);

    private static bool Hits(Vector3 from, Vector3 direction) =>
        Colliders.Raycast(from, direction, 200f, Layers.Mask(Layers.Default), out _);

    private void OpenLands()
    {
        foreach (var land in new[] { _terrain.Factory, _terrain.Soap, _terrain.Diamond, _terrain.Cylinders })
            land.Open();
    }
}
