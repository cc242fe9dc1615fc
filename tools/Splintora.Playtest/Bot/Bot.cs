namespace Splintora.Playtest;

/// <summary>
/// Plays the game as a keen player would, through the joystick and the pointer only. It reads the scene to
/// choose its next errand, and drops an errand when a card opens over it.
/// </summary>
internal sealed partial class Bot : IDisposable
{
    private const float RetrySeconds = 45f;
    private const float StuckSeconds = 1200f;
    private const int FramesBetweenLooks = 15;

    private static readonly string[] Answers = ["Continue", "Take it", "Take it!", "Keep playing"];

    private readonly TestGame _game;
    private readonly Milestones _milestones;
    private readonly Errand[] _errands;
    private bool _expectsCards;
    private string _lastSetback = "";

    public Bot(TestGame game, Milestones milestones)
    {
        (_game, _milestones) = (game, milestones);
        _errands =
        [
            new(
                () => !TutorialManager.IsDone && _game.Tutorial.CurrentStep < TutorialStep.ReachPrestige,
                FollowTutorial
            ),
            new(() => NextChest is not null, OpenChest),
            new(() => CanClaimQuest, ClaimQuest),
            new(() => NextPad is not null, BuyPad),
            new(() => WantsPrestige, Prestige, RestSeconds: 60f),
            new(() => WantsGear, TendGear, RestSeconds: 90f),
            new(() => Energy.IsUnlocked && !Energy.HasEnergy(), WatchForEnergy, RestSeconds: 30f),
            new(() => NextMerchant is not null, Shop, RestSeconds: 10f),
            new(() => NextKeyChest is not null, BuyKeyChests, RestSeconds: 60f),
            new(() => PlayerRows.Any(IsWorthBuying), TrainPlayer, RestSeconds: 60f),
            new(() => IsBought("LogFactory") && HasLogs, RunLogFactory, RestSeconds: 600f),
            new(() => IsBought("DiamondFloor"), PloughFloor, RestSeconds: 600f),
            new(() => IsBought("Soap"), CutSoap, RestSeconds: 900f),
            new(() => IsBought("Cylinders"), CarveCylinders, RestSeconds: 1800f),
            new(() => IsBought("SphereWorkshop") && !IsOnSphereIsland, VisitSphereIsland, RestSeconds: 600f),
            new(() => true, Work),
        ];
        game.FrameEnded += LookAround;
    }

    /// <summary>Stops watching the game, which may then run on without the bot.</summary>
    public void Dispose() => _game.FrameEnded -= LookAround;

    private static bool IsCardUp =>
        HitTest.At(new(1f, Screen.Height * 0.45f)) is { } hit && hit.Object.InParents<Joystick>() is null;

    /// <exception cref="PlaytestException">An error was logged, or nothing has moved on for a long while.</exception>
    public void Play(float seconds)
    {
        while (Time.Real < seconds && !_milestones.IsGameOver)
        {
            if (_game.Logged.Errors.FirstOrDefault() is { } error)
                throw new PlaytestException(error);
            if (Time.Real - _milestones.LastProgress > StuckSeconds)
                throw new PlaytestException($"Stuck since {_milestones.LastProgress:0} s. {_lastSetback}");
            RunNextErrand();
        }
    }

    private void RunNextErrand()
    {
        Errand? errand = null;
        try
        {
            CloseCards();
            errand = _errands.First(next => Time.Real >= next.DueAt && next.IsWanted());
            _expectsCards = false;
            errand.Run();
            errand.DueAt = Time.Real + errand.RestSeconds;
        }
        catch (InterruptedException) { }
        catch (PlaytestException setback)
        {
            _lastSetback = setback.Message;
            _milestones.Trace($"{errand?.Run.Method.Name}: {setback.Message}");
            if (errand != _errands[^1])
                errand?.DueAt = Time.Real + Math.Max(RetrySeconds, errand.RestSeconds);
        }
    }

    private void LookAround()
    {
        if (Time.FrameCount % FramesBetweenLooks != 0)
            return;

        _milestones.Look();
        if (!_expectsCards && IsCardUp)
            throw new InterruptedException();
    }

    private void CloseCards()
    {
        _expectsCards = true;
        _game.LetGo();
        for (var tries = 0; IsCardUp && tries < 20; tries++)
        {
            // A card may open and be answered between two looks, and some, like the end of the game, only once.
            _milestones.Look();
            if (!Press(Answers) && !(_game.OpenStation is null && Press("Claim")))
                _game.Escape();
            _game.Run(0.5f);
        }
        _expectsCards = false;
        _game.WaitForControls();
        if (
            _game.Player.Movement.CurrentState == PlayerStates.Collecting
            && _game.Tutorial.CurrentStep > TutorialStep.Shred
        )
            _game.PutShredderBack();
    }

    /// <summary>Presses the first of these buttons that is in reach, if any is.</summary>
    private bool Press(params string[] texts)
    {
        var button = Scene
            .FindAll<Button>()
            .Find(b => b.Interactable && texts.Contains(b.Label?.Text) && HitTest.Reaches(b.Object));
        if (button is not null)
            _game.Click(button);
        return button is not null;
    }

    /// <summary>For the rest of the errand, cards are its own business.</summary>
    private TestGame WithCards()
    {
        _expectsCards = true;
        return _game;
    }

    private void FollowTutorial() => WithCards().PlayTutorial(until: _game.Tutorial.CurrentStep + 1);

    /// <param name="RestSeconds">The least time before it is run again.</param>
    private sealed record Errand(Func<bool> IsWanted, Action Run, float RestSeconds = 0f)
    {
        public double DueAt { get; set; }
    }

    private sealed class InterruptedException : Exception;
}
