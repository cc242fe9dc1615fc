/*
 * Shows one quest at a time, fed by the quest bus and by QuestManager, which calls Present
 * directly for a quest restored as completed. SetUp takes a quest up, ShowProgress redraws its
 * numbers, and SetActive slides the panel in or out. A claim closes the panel first and sends its
 * message when the slide is over. QuestManager then starts the next quest, whose started event
 * brings the panel back if the player is on the sphere island.
 */
namespace Splintora.Quests;

/// <summary>The quest on the HUD of the sphere island: its text, progress, reward and a compass.</summary>
public sealed class QuestPanel : Component
{
    /// <summary>
    /// Degrees per second, so a half turn takes half a second.
    /// </summary>
    private const float CompassSpeed = 360f;

    [Authored]
    internal Transform _panelTransform = null!;

    [Authored]
    internal TweenAnimation _panelMoveTween = null!;

    [Authored]
    internal Image _progressBar = null!;

    [Authored]
    internal Label _progressText = null!;

    [Authored]
    internal Label _descriptionText = null!;

    [Authored]
    internal SceneObject _claimOverlay = null!;

    [Authored]
    internal Button _claimButton = null!;

    [Authored]
    internal Label _rewardsText = null!;

    [Authored]
    internal Transform _compassPin = null!;

    /// <summary>
    /// Holds the pending switch-off. Setting it to null cancels that, or a panel shown again during
    /// its slide out would still vanish.
    /// </summary>
    private readonly SerialDisposable _hiding = new();
    private Quest? _currentQuest;
    private Vector3 _target;
    /// <summary>
    /// Changes at the start of a slide, so while the panel slides out this is false though its
    /// object is still active.
    /// </summary>
    private bool _isShown;

    public Transform Panel => _panelTransform;
    public Vector3 ClaimPosition => _claimButton.Transform.Position;

    public new void SetActive(bool isActive)
    {
        // Showing also needs the panel's quest to be the manager's current one; hiding does not.
        if (
            _currentQuest is null
            || isActive == _isShown
            || (isActive && _currentQuest != QuestManager.Instance.CurrentQuest)
        )
            return;

        _isShown = isActive;
        _hiding.Disposable = null;
        if (isActive)
        {
            Panel.Object.SetActive(true);
            _panelMoveTween.PlayForward();
        }
        else
        {
            _panelMoveTween.PlayBackwards();
            _hiding.Disposable = AfterSlide(() => Panel.Object.SetActive(false));
        }
    }

    /// <summary>Takes up a quest, and shows it if the player is on the sphere island.</summary>
    public void Present(Quest quest)
    {
        SetUp(quest);
        if (Player.Instance.IsOnSphereIsland)
            SetActive(true);
    }

    protected override void OnCreate()
    {
        _claimButton.Clicked += Claim;
        _claimOverlay.SetActive(false);
        Panel.Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        BusSystem.Quests.Started += Present;
        BusSystem.Quests.ProgressUpdated += OnProgressUpdated;
        BusSystem.Quests.Completed += OnCompleted;
    }

    protected override void OnDisable()
    {
        BusSystem.Quests.Started -= Present;
        BusSystem.Quests.ProgressUpdated -= OnProgressUpdated;
        BusSystem.Quests.Completed -= OnCompleted;
    }

    // The compass turns while the panel is hidden as well, so that it points the right way as it slides in.
    protected override void OnFrame()
    {
        if (_currentQuest is null)
            return;

        var goal = Quaternion.Euler(0f, 0f, -(_target - Player.Instance.Position).Yaw);
        _compassPin.Rotation = Quaternion.RotateTowards(
            _compassPin.Rotation,
            goal,
            CompassSpeed * Time.Delta
        );
    }

    // The rewards are left as they were until the quest is won; one resumed after a restart was won already.
    private void SetUp(Quest quest)
    {
        _currentQuest = quest;
        _target = quest.Data.GetTargetPosition();
        _descriptionText.Text = quest.Description;
        // A quest whose first report meets its goal also arrives completed, since its started
        // event is raised last.
        if (quest.State == QuestState.Completed)
            ShowRewards(quest);
        ShowProgress(quest);
    }

    private void ShowRewards(Quest quest) =>
        _rewardsText.Text = string.Concat(
            quest.Rewards.Select(reward => $"{reward.Amount} <sprite name={reward.Currency}>\n")
        );

    private void OnProgressUpdated(Quest quest)
    {
        // The first report is sent while the strategy attaches, before the started event, so the
        // panel may hold no quest yet.
        if (_currentQuest is null)
            SetUp(quest);
        ShowProgress(quest);
    }

    private void OnCompleted(Quest quest)
    {
        if (_currentQuest is null)
            SetUp(quest);
        ShowRewards(quest);
        ShowProgress(quest);
    }

    private void ShowProgress(Quest quest)
    {
        var isDone = quest.State == QuestState.Completed;
        _claimOverlay.SetActive(isDone);
        _claimButton.Interactable = isDone;
        _progressText.SetActive(quest is RepeatedActionQuest);
        _progressBar.FillAmount = isDone ? 1f : 0f;
        // Other quests have no count, so their bar is either empty or full.
        if (quest is not RepeatedActionQuest counted)
            return;

        // Levels are shown counting from 1.
        var offset = !isDone && quest.Data.ActionType == ActionType.Upgrade ? 1f : 0f;
        // An upgrade at 2 of 5 reads 3/6 while its bar stands at 2/5. A finished quest shows its
        // goal as its progress, so 7 of 5 reads 5/5.
        var progress = isDone ? counted.RequiredProgress : counted.Progress;
        _progressText.Text = $"{progress + offset:0.##}/{counted.RequiredProgress + offset:0.##}";
        if (!isDone)
            _progressBar.FillAmount = Scalar.InverseLerp(0f, counted.RequiredProgress, progress);
    }

    private void Claim()
    {
        if (_currentQuest is not { } quest)
            return;

        _claimOverlay.SetActive(false);
        _claimButton.Interactable = false;
        GameManager.Instance.SoundManager.QuestCompleteSound.PlaySound();
        SetActive(false);
        // The claim waits for the slide and is kept apart from _hiding, so showing the panel again
        // does not cancel it.
        AfterSlide(() => QuestManager.Instance.UpdateQuest(new ClaimQuestMessage(quest.ID)));
    }

    /// <summary>
    /// Unscaled time lets the end of the slide arrive even while game time is slowed or stopped.
    /// </summary>
    private IDisposable AfterSlide(Action action) =>
        Streams.AfterUnscaled(_panelMoveTween.Duration).Subscribe(_ => action());
}
