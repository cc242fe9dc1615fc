namespace Splintora.Quests;

// The step in which the player clears the ground with the shredder.
public sealed partial class TutorialManager
{
    private const float StrayCheckSeconds = 4f;

    /// <summary>How often the edge arrow looks again for the nearest piece.</summary>
    private const float LeadSeconds = 0.25f;
    private const float Reach = 1.5f;

    /// <summary>How far from where it lies a stray is put down in the shredder's reach, before it goes to the pad.</summary>
    private const float StrayMove = 8f;

    private static CollectibleManager Shavings => GameManager.Instance.CollectibleManager;

    private async Task Shred()
    {
        EnableShredderPad(true);
        await UseShredderPad("Take the Shredder");

        EnableShredderPad(false);
        HideGuides();
        Say("Shred the Pieces");
        var lying = Shavings.Collectibles.Count;
        // The pieces are lit up to show where they lie; the world hand stays hidden until the shredder goes back.
        Shavings.ActivatePickUpHighlighterOnCurrentCollectibles();
        using (Streams.Every(StrayCheckSeconds).Subscribe(_ => FetchStrays()))
        using (Streams.Every(LeadSeconds).Subscribe(_ => _edgeArrow.Elsewhere = NearestLying()))
        {
            await Until(() => Shavings.Collectibles.Count < Math.Max(1, lying));
            Say("");
            await Until(() => Shavings.Collectibles.Count <= 0);
        }
        _edgeArrow.Elsewhere = null;

        EnableShredderPad(true);
        StoredStep = TutorialStep.VisitMerchant;
        await UseShredderPad("Drop the Shredder");
        _tutorialWalkBlocker.SetActive(false);
    }

    /// <summary>
    /// The step needs every shaving, so one that the shredder cannot reach is put down on the nearest ground it
    /// reaches, and only one with no such ground near it on the shredder's pad. The shredder goes where the player
    /// walks, so ground that the player cannot walk to, such as beyond the yard's fence, is no help.
    /// </summary>
    private void FetchStrays()
    {
        var player = Player.Instance.Position;
        foreach (var shaving in Shavings.Collectibles)
        {
            var place = shaving.Transform.Position;
            if (Math.Abs(place.Y) <= Reach && NavMap.TryFindNearest(place.Flat, Reach, player, out _))
                continue;
            shaving.Transform.Position = NavMap.TryFindNearest(place.Flat, StrayMove, player, out var ground)
                ? ground.Flat + Vector3.Up * Reach
                : _collectorMachineCollider.Transform.Position + Vector3.Up * Reach;
        }
    }

    /// <summary>The lit pieces may all lie out of view; the arrow at the window's edge then leads to the nearest.</summary>
    private static Vector3? NearestLying()
    {
        var player = Player.Instance.Position;
        return Shavings.Collectibles.Count == 0
            ? null
            : Shavings
                .Collectibles.MinBy(shaving => Vector3.DistanceSquared(shaving.Transform.Position, player))!
                .Transform.Position;
    }

    private Task UseShredderPad(string text)
    {
        var pad = ShredderPad;
        PointAt(pad.Transform.Position, HighHand);
        _shredderShot.Play();
        Say(text);
        return UntilRaised(note => pad.OnInteracted += note, note => pad.OnInteracted -= note);
    }
}
