namespace Splintora.Quests;

// The text, hands, arrows and camera shots that show the way. None is a child of the tutorial's object.
public sealed partial class TutorialManager
{
    private const float LowHand = 1.5f;
    private const float HighHand = 2f;

    [Authored]
    internal SceneObject _tutorialText = null!;

    [Authored]
    internal SceneObject _swerveTutorialHand = null!;

    [Authored]
    internal SceneObject _worldSpaceTutorialHand = null!;

    [Authored]
    internal SceneObject _carvingHand = null!;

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

    private bool _isShowingHowToCarve;

    // The hands would cover the carve itself, so they show only while the player is not at it.
    protected override void OnFrame()
    {
        if (!_isShowingHowToCarve)
            return;

        var isIdle = !Player.Instance.Movement.IsCarving;
        _worldSpaceTutorialHand.SetActive(isIdle);
        _carvingHand.SetActive(isIdle);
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
        PointAt(_diskShot.Target.Position, LowHand);
        _isShowingHowToCarve = true;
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
