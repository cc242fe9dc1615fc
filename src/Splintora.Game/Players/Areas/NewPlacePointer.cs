namespace Splintora.Players;

/// <summary>
/// Points out each place that a level has just opened until the player has seen it: an arrow bobs over it, and one
/// at the window's edge leads there while it is out of view. The level's card covers most of the camera's look at the
/// place, so seeing it counts only once no card is open.
/// </summary>
public sealed class NewPlacePointer : Singleton<NewPlacePointer>
{
    /// <summary>How long the place must be in view, with no card open, to count as seen.</summary>
    private const float SeenSeconds = 2f;

    /// <summary>A player who has walked this close has found it, whatever the camera showed.</summary>
    private const float FoundDistance = 4f;

    /// <summary>The arrow over the place; the edge arrow follows it.</summary>
    [Authored]
    internal SceneObject _mark = null!;

    [Authored]
    internal EdgePointer _edge = null!;

    [Authored]
    internal float _markHeight = 2f;

    /// <summary>The places not yet seen, the newest first: it is the one the camera has just shown.</summary>
    private readonly List<Transform> _places = [];
    private float _seenSeconds;

    public void PointAt(Transform place)
    {
        _places.Remove(place);
        _places.Insert(0, place);
        _seenSeconds = 0f;
    }

    protected override void OnFrame()
    {
        var player = Player.Instance.Position;
        var count = _places.Count;
        _places.RemoveAll(place =>
            place.IsDestroyed || (player - place.Position).Flat.Length() < FoundDistance
        );
        if (_places.Count != count)
            _seenSeconds = 0f;

        _mark.SetActive(_places.Count > 0);
        if (_places.Count == 0)
            return;

        _mark.Transform.Position = _places[0].Position + Vector3.Up * _markHeight;
        if (CardStack.Existing?.IsAnyOpen == true || _edge.IsPointing)
            return;

        _seenSeconds += Time.Delta;
        if (_seenSeconds < SeenSeconds)
            return;

        _places.RemoveAt(0);
        _seenSeconds = 0f;
    }
}
