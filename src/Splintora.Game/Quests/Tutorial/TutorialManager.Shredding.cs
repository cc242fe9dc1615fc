namespace Splintora.Quests;

// The step in which the player clears the ground with the shredder.
public sealed partial class TutorialManager
{
    private const float StrayCheckSeconds = 4f;
    private const float Reach = 1.5f;
    private const string ShredFirst = "Shred every piece first";

    /// <summary>The hand goes no further ahead of the player than this, so that it stays in view.</summary>
    private const float HandLead = 3.8f;

    private static CollectibleManager Shavings => GameManager.Instance.CollectibleManager;

    private async Task Shred()
    {
        await UseShredderPad("Take the Shredder");

        ShredderPad.Hold(ShredFirst);
        HideGuides();
        Say("Shred the Pieces");
        var lying = Shavings.Collectibles.Count;
        Shavings.ActivatePickUpHighlighterOnCurrentCollectibles();
        using (Streams.Every(StrayCheckSeconds).Subscribe(_ => FetchStrays()))
        {
            await Until(() => Shavings.Collectibles.Count < Math.Max(1, lying));
            _tutorialText.SetActive(false);
            await Until(() => !PointAtNearestShaving());
        }

        ShredderPad.Release();
        StoredStep = TutorialStep.VisitMerchant;
        await UseShredderPad("Drop the Shredder");
        _tutorialWalkBlocker.SetActive(false);
    }

    /// <summary>The last ones often lie hidden behind a roof or the disk.</summary>
    /// <returns>Whether any is left.</returns>
    private bool PointAtNearestShaving()
    {
        var player = Player.Instance.Position;
        Vector3? nearest = null;
        foreach (var shaving in Shavings.Collectibles)
        {
            var place = shaving.Transform.Position;
            if (nearest is not { } best || Vector3.Distance(place, player) < Vector3.Distance(best, player))
                nearest = place;
        }
        if (nearest is { } found)
            PointAt(Vector3.MoveTowards(player, found.Flat, HandLead), LowHand);
        return nearest is not null;
    }

    /// <summary>The step needs every shaving, so one that the shredder cannot reach is dropped on its pad.</summary>
    private void FetchStrays()
    {
        foreach (var shaving in Shavings.Collectibles)
        {
            var place = shaving.Transform.Position;
            if (Math.Abs(place.Y) > Reach || !NavMap.TryFindNearest(place.Flat, Reach, out _))
                shaving.Transform.Position =
                    _collectorMachineCollider.Transform.Position + Vector3.Up * Reach;
        }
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
