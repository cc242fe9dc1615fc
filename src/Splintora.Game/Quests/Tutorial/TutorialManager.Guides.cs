namespace Splintora.Quests;

// The text, hands, arrows and camera shots that show the way. None is a child of the tutorial's object.
public sealed partial class TutorialManager
{
    private const float LowHand = 1.5f;
    private const float HighHand = 2f;

    /// <summary>How often the way to the wood is looked for again while the player walks.</summary>
    private const float RouteSeconds = 0.25f;

    /// <summary>A turn this close is as good as reached, so the hand moves on to the next.</summary>
    private const float TurnReached = 0.6f;

    [Authored]
    internal SceneObject _tutorialText = null!;

    [Authored]
    internal SceneObject _swerveTutorialHand = null!;

    [Authored]
    internal SceneObject _worldSpaceTutorialHand = null!;

    [Authored]
    internal SceneObject _carvingHand = null!;

    /// <summary>At the window's edge, toward the hand, or toward a lying piece while the hand is put away.</summary>
    [Authored]
    internal EdgePointer _edgeArrow = null!;

    [Authored]
    internal SceneObject _playerUpgradesArrow = null!;

    [Authored]
    internal SceneObject _prestigeArrow = null!;

    [Authored]
    internal TutorialShot _padShot = null!;

    [Authored]
    internal TutorialShot _workshopShot = null!;

    [Authored]
    internal TutorialShot _diskShot = null!;

    [Authored]
    internal TutorialShot _newBladeShot = null!;

    [Authored]
    internal TutorialShot _shredderShot = null!;

    [Authored]
    internal TutorialShot _merchantShot = null!;

    private readonly List<Vector3> _route = [];
    private bool _isShowingHowToCarve;
    private float _routeAt;

    // The carving lessons show no hand in the world; the gesture's swipe turns toward the hidden one instead,
    // which follows the way to the wood while the player is not at it.
    protected override void OnFrame()
    {
        if (_letsCarriedShredderBack)
            _collectorMachineCollider.Enabled = IsCarryingShredder;
        if (!_isShowingHowToCarve || Player.Instance.Movement.IsCarving || Time.Now < _routeAt)
            return;

        _routeAt = Time.Now + RouteSeconds;
        _worldSpaceTutorialHand.Transform.Position = WayToWood() + Vector3.Up * LowHand;
    }

    /// <summary>
    /// The wood, or the first turn on the way there when something stands between: the blades lie in front of
    /// the workshop, and one who walks straight at a hand behind it, as arrow keys do, only meets its wall.
    /// </summary>
    private Vector3 WayToWood()
    {
        var (from, wood) = (Player.Instance.Transform.Position.Flat, _diskShot.Target.Position);
        NavMap.FindPath(from, wood, _route);
        var turn = _route.FindIndex(corner => Vector3.Distance(corner.Flat, from) > TurnReached);
        return turn >= 0 && turn < _route.Count - 1 ? _route[turn].Flat : wood;
    }

    /// <summary>Switches the text off and on, so that it pops in again.</summary>
    private void Say(string text)
    {
        _tutorialText.SetActive(false);
        _tutorialText.InChildren<Label>(includeInactive: true)!.Text = text;
        _tutorialText.SetActive(true);
    }

    private void PointAt(Vector3 place, float height)
    {
        _worldSpaceTutorialHand.Transform.Position = place + Vector3.Up * height;
        _worldSpaceTutorialHand.SetActive(true);
    }

    private void ShowHowToCarve()
    {
        _worldSpaceTutorialHand.SetActive(false);
        _worldSpaceTutorialHand.Transform.Position = WayToWood() + Vector3.Up * LowHand;
        _carvingHand.SetActive(true);
        _isShowingHowToCarve = true;
        _routeAt = Time.Now + RouteSeconds;
    }

    private void HideGuides()
    {
        _isShowingHowToCarve = false;
        _tutorialText.SetActive(false);
        _swerveTutorialHand.SetActive(false);
        _worldSpaceTutorialHand.SetActive(false);
        _carvingHand.SetActive(false);
        _playerUpgradesArrow.SetActive(false);
        _prestigeArrow.SetActive(false);
    }
}
