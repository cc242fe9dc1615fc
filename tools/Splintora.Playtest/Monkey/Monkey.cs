namespace Splintora.Playtest;

/// <summary>Plays at random and fails as soon as the game is broken. A seed always gives the same play.</summary>
public sealed partial class Monkey
{
    private const float LongestPushSeconds = 2f;
    private const float LongestWalkSeconds = 8f;
    private const double LongestAbsenceHours = 48;
    private const double SecondsBetweenFreedomChecks = 60;

    private readonly TestGame _game;
    private readonly Random _random;
    private readonly Action[] _lottery;
    private double _secondsPlayed;

    private Monkey(TestGame game, int seed)
    {
        (_game, _random) = (game, new Random(seed));
        game.FrameEnded += () => _secondsPlayed += TestGame.FrameSeconds;
        (Action Move, int Weight)[] moves =
        [
            (PushStick, 20),
            (WalkSomewhere, 15),
            (RunErrand, 10),
            (PressControl, 40),
            (ClickAnywhere, 8),
            (DragAnywhere, 4),
            (PressEscape, 10),
            (Minimise, 1),
            (JumpClock, 1),
            (StartAgain, 1),
        ];
        _lottery = [.. moves.SelectMany(move => Enumerable.Repeat(move.Move, move.Weight))];
    }

    /// <summary>The seed also chooses how far into the game the play begins.</summary>
    /// <returns>How often the play reached the things that are hardest to reach.</returns>
    public static string Play(int seed, double minutes)
    {
        using var game = TestGame.Start(MonkeySaves.For(seed));
        var monkey = new Monkey(game, seed);
        monkey.PlayFor(TimeSpan.FromMinutes(minutes).TotalSeconds);
        return monkey.Tally();
    }

    /// <summary>Fails unless the player can get back to walking from wherever the game is.</summary>
    internal static void CheckFreedom(TestGame game, int seed) => new Monkey(game, seed).CheckFreedom();

    private void PlayFor(double seconds)
    {
        while (_secondsPlayed < seconds)
        {
            var nextCheck = Math.Min(seconds, _secondsPlayed + SecondsBetweenFreedomChecks);
            while (_secondsPlayed < nextCheck)
            {
                var move = Pick(_lottery);
                move();
                CheckState(after: move.Method.Name);
                LookAround();
            }
            CheckFreedom();
        }
    }

    private void PushStick() =>
        _game.Stick(AnyPoint() * 2f - Vector2.One, _random.NextSingle() * LongestPushSeconds);

    // A random stick alone would seldom find a pad, a merchant or the wood.
    private void WalkSomewhere()
    {
        var places = Scene.FindAll<Collider>().FindAll(collider => collider.IsTrigger);
        var end = _secondsPlayed + LongestWalkSeconds;
        _game.WalkTo(Pick(places).Transform.Position, until: () => _secondsPlayed > end || !HasJoystick);
        _game.Run(_random.NextSingle() * LongestPushSeconds);
    }

    private void PressControl()
    {
        var controls = Scene.FindAll<Control>().FindAll(control => HitTest.Reaches(control.Object));
        if (controls.Count > 0)
            _game.Click(Pick(controls).Require<UIRect>().ScreenCenter);
        _game.Run(_random.NextSingle() * _random.NextSingle());
    }

    private void ClickAnywhere() => _game.Click(AnyPixel());

    private void DragAnywhere() => _game.Drag(AnyPixel(), AnyPixel());

    private void PressEscape() => _game.Escape();

    private void Minimise() => _game.Minimise(AnyAbsence());

    private void JumpClock() => _game.Calendar.Advance(AnyAbsence() - AnyAbsence());

    private void StartAgain() =>
        Pick<Func<TimeSpan, TestGame>>([_game.Restart, _game.Crash]).Invoke(AnyAbsence());

    /// <summary>Minutes more often than days.</summary>
    private TimeSpan AnyAbsence() =>
        TimeSpan.FromHours(LongestAbsenceHours * Math.Pow(_random.NextDouble(), 4));

    private Vector2 AnyPoint() => new(_random.NextSingle(), _random.NextSingle());

    private Vector2 AnyPixel() => AnyPoint() * new Vector2(Screen.Width, Screen.Height);

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
