/*
 * Fills an island with landmarks, fences, trees, undergrowth, flowers and sea rocks, in the order
 * the constructor calls these methods. Landmarks, trees and undergrowth add themselves to
 * Obstacles, and each later planting step tests its spots against that list, so the order decides
 * who gets the ground. Trees go to their own list and the rest through Put into the merged chunks.
 * All choices come from Noise on a spot's seed or index, which makes an island come out the same
 * each time.
 */
namespace Splintora.Content.Models;

internal sealed partial class Landscape
{
    /// <summary>A tree hides about this much ground to its north from the camera.</summary>
    private const float TreeCover = 2.6f;

    /// <summary>Solid things keep this near the shore or this far from any plot, out of everybody's way.</summary>
    private const float RimWidth = 3.6f;
    private const float WildRoom = 2.3f;

    /// <summary>Carvers and shavings need this much more open ground round a plaza.</summary>
    private const float PlazaMargin = 4.5f;

    private const float VergeWidth = 1f;
    private const float FenceInset = 0.55f;
    private const int FenceRun = 5;

    /// <summary>
    /// White is listed twice, so it is picked for about half of the flowers.
    /// </summary>
    private static readonly Color[] Petals = [Color.White, Color.Hex(0xFFE066), Palette.Pink, Color.White];

    private void PlaceLandmarks()
    {
        foreach (
            var (mesh, plot) in Landmarks.All.Where(landmark => _island.Inland(landmark.Plot.Center) > 0f)
        )
        {
            Put(mesh, plot.Center, plot.Yaw);
            // Must be in the list before anything is planted, or trees could grow through the
            // landmark.
            Obstacles.Add((plot.Center, plot.Width / 2f));
        }
        foreach (var spot in Landmarks.Bunting.Where(spot => _island.Inland(spot) > 0f))
            Put(VillageModels.Bunting, spot, Plot.South);
    }

    /// <summary>Runs of fence and gaps take turns along the shore.</summary>
    private void PlaceFences()
    {
        var posts = Outline
            .Grow(GroundModels.Shore(_island), -FenceInset)
            .Select(point => point.OnGround())
            .ToArray();
        for (var i = 0; i + 1 < posts.Length; i++)
        {
            if (!HasRail(i))
                continue;

            var span = posts[i + 1] - posts[i];
            Put(new Model().Add(HarbourModels.Rails).Scale(1f, 1f, span.Length()), posts[i], span.Yaw);
            Put(HarbourModels.FencePost, posts[i], span.Yaw);
            // Each rail brings only the post at its start, so the last rail of a run has to add
            // the closing one.
            if (!HasRail(i + 1))
                Put(HarbourModels.FencePost, posts[i + 1], span.Yaw);
        }

        // With runs of 5, rails 0 to 4 stand, 5 to 9 are left out, and 10 starts again. The length
        // test comes first because it guards posts[i + 1], and it lets the caller ask about the
        // rail after the last.
        bool HasRail(int i) =>
            i + 1 < posts.Length
            && i / FenceRun % 2 == 0
            && Room(posts[i]) > 0.7f
            && Room(posts[i + 1]) > 0.7f;
    }

    private void PlantTrees()
    {
        // Every accepted tree blocks its neighbours, so spots are tried in shuffled order; in grid
        // order the first rows would win each time.
        foreach (
            var (spot, seed) in Scatter
                .Over(_island, 1.3f, jitter: 0.35f)
                .OrderBy(each => Noise.Of(each.Seed))
        )
        {
            // Tests the ground that the tree would cover, not the spot itself, so that no plot,
            // road or plaza disappears behind it.
            var hidesNothing = Room(spot + Vector3.Forward * TreeCover) > 0.9f;
            if (
                !IsOutOfTheWay(spot, 1.4f)
                || !hidesNothing
                || !IsClear(spot, Noise.Between(1.5f, 2.6f, seed, 5))
            )
                continue;

            var leaves = Pick(_biome.Leaves, seed);
            var tree =
                Noise.Of(seed, 1) < _biome.PineShare ? NatureModels.Pine(leaves) : NatureModels.Tree(leaves);
            Trees.Add((tree, spot, Heading(seed), Noise.Between(0.8f, 1.15f, seed, 2)));
            // The radius is that of the trunk, not the crown, so something may stand under the
            // leaves.
            Obstacles.Add((spot, 0.45f));
        }
    }

    private void PlantUndergrowth()
    {
        foreach (var (spot, seed) in Scatter.Over(_island, 1.7f, jitter: 0.4f))
        {
            if (!IsOutOfTheWay(spot, 1.1f) || !IsClear(spot, 0.75f) || Noise.Of(seed, 6) < 0.3f)
                continue;

            // On a biome without crystals the first case is skipped and its share falls to the
            // bushes: 0.1 then gives a bush.
            var mesh = Noise.Of(seed, 1) switch
            {
                < 0.25f when _biome.Crystal is { } crystal => NatureModels.Crystals(crystal),
                < 0.55f => NatureModels.Bush(Pick(_biome.Leaves, seed)),
                < 0.82f => NatureModels.Rock(Palette.Stone),
                _ => NatureModels.Stump,
            };
            Put(mesh, spot, Heading(seed), Noise.Between(0.75f, 1.15f, seed, 2));
            Obstacles.Add((spot, 0.45f));
        }
    }

    private void PlantFlowers()
    {
        foreach (var (spot, seed) in Scatter.Over(_island, 1.15f, jitter: 0.42f))
        {
            // On an island without a hole the comparison with null is false, so that test rejects
            // nothing.
            if (
                _island.Inland(spot) < GroundModels.BeachWidth + 0.4f
                || Room(spot) < 0.3f
                || _island.Hole?.DistanceTo(spot) < VergeWidth
                || !IsClear(spot, 0.2f)
            )
                continue;

            // Things grow thickest along the verges, where nobody treads.
            var mesh = (Noise.Of(seed, 1) * (Room(spot) < VergeWidth ? 1f : 2f)) switch
            {
                < 0.025f => NatureModels.Mushroom,
                < 0.2f => NatureModels.Flowers(Pick(Petals, seed)),
                < 0.36f => NatureModels.Fern(_biome.Grass),
                < 0.8f => NatureModels.Tuft(_biome.Grass),
                _ => null,
            };
            // A noise of 0.5 gives a tuft on the verge but doubles to 1 farther out, where nothing
            // grows. Flowers are not obstacles, so they may crowd each other.
            if (mesh is not null)
                Put(mesh, spot, Heading(seed), Noise.Between(0.8f, 1.2f, seed, 2), isSmall: true);
        }
    }

    private void PlaceSeaRocks()
    {
        foreach (var (i, point) in Outline.Grow(GroundModels.Coast(_island), 1f).Index())
        {
            if (Noise.Of(i, (int)_island.X) < 0.13f && Room(point.OnGround()) > 2.5f)
                Put(
                    NatureModels.Rock(Palette.Stone),
                    point.OnGround(Map.WaterLevel - 0.1f),
                    Heading(i),
                    Noise.Between(0.9f, 1.6f, i)
                );
        }
    }

    /// <summary>
    /// Near the shore the caller's room is enough; farther in, WildRoom applies. A tree spot with
    /// 1.5 of room passes 3 from the shore but fails at 4.
    /// </summary>
    private bool IsOutOfTheWay(Vector3 spot, float room) =>
        FromPlaza(spot) > PlazaMargin
        && _island.Inland(spot) > GroundModels.BeachWidth + 0.4f
        && Room(spot) > (_island.Inland(spot) < RimWidth ? room : WildRoom);

    /// <summary>
    /// The second number given to Noise keeps choices for one seed independent: 1 is the kind, 2
    /// the scale, 3 the heading, 4 the colour, 5 and 6 clearance and thinning. A new choice needs a
    /// number of its own.
    /// </summary>
    private static float Heading(int seed) => Noise.Of(seed, 3) * 360f;

    /// <summary>
    /// Relies on noise staying below 1, and on an array with at least one colour.
    /// </summary>
    private static Color Pick(Color[] colors, int seed) => colors[(int)(Noise.Of(seed, 4) * colors.Length)];
}
