using Splintora.Content.Screens;

namespace Splintora.Playtest;

// What must hold whatever the player does.
public sealed partial class Monkey
{
    private const float FarthestFromGround = 6f;
    private const int MostTriesToGetFree = 60;
    private const float TrialSeconds = 0.5f;
    private const float ShortestTrialWalk = 0.3f;
    private const string QuitText = "Quit";

    private static bool HasJoystick => Hud.Joystick.IsActiveAndEnabled;

    private void CheckState(string after)
    {
        if (Faults().FirstOrDefault() is { } fault)
            throw Failure($"after {after}: {fault}");
    }

    private IEnumerable<string> Faults()
    {
        foreach (var error in _game.Logged.Errors)
            yield return error;

        var position = _game.Player.Position;
        var isLevel = MathF.Abs(position.Y) < FarthestFromGround;
        if (!isLevel || !NavMap.TryFindNearest(position.Flat, FarthestFromGround, out _))
            yield return $"the player is off the map, at {position}";

        foreach (var currency in Enum.GetValues<CurrencyTypes>().Where(type => _game.Balance(type) < 0))
            yield return $"the balance of {currency} is {_game.Balance(currency)}";

        foreach (var (key, value) in Prefs.Snapshot().Floats.Where(pair => !float.IsFinite(pair.Value)))
            yield return $"{value} is stored under {key}";
    }

    /// <summary>
    /// Whatever is open can be closed, and then the player can walk. The check plays as a player who wants to walk
    /// on: Escape first, and on a screen that Escape does not close, one of its own controls after another, rather
    /// than a control of another screen that would open more.
    /// </summary>
    private void CheckFreedom()
    {
        var ignoresEscape = new HashSet<Canvas>();
        var answered = new Dictionary<Canvas, int>();
        for (var tries = 0; tries < MostTriesToGetFree; tries++)
        {
            if (CanWalk())
                return;

            var front = FrontScreen;
            if (front is null || !ignoresEscape.Contains(front))
            {
                _game.Escape().Run(TrialSeconds);
                if (front is not null && front.Object.IsActiveInTree)
                    ignoresEscape.Add(front);
                continue;
            }

            var answers = AnswersOn(front);
            var turn = answered.GetValueOrDefault(front);
            answered[front] = turn + 1;
            if (answers.Count > 0)
                Press(answers[turn % answers.Count]);
            _game.Run(TrialSeconds);
        }
        throw Failure(
            $"the player is stuck at {_game.Player.Position}, {_game.Player.Movement.CurrentState}, "
                + $"with {PointerTarget?.Path} under the pointer"
        );
    }

    /// <summary>The screen in the middle of the window, unless it is the one of the joystick.</summary>
    private static Canvas? FrontScreen =>
        PointerTarget is { } target && target != Hud.Joystick.Object ? target.InParents<Canvas>() : null;

    /// <summary>The controls of that screen and not of one within it, but for one that quits the game.</summary>
    private static List<Control> AnswersOn(Canvas screen) =>
        Scene
            .FindAll<Control>()
            .FindAll(control =>
                control.Object.InParents<Canvas>() == screen
                && !control.Object.AllInChildren<Label>().Exists(label => label.Text == QuitText)
            );

    // As a player would, it scrolls a control into view first; one that stays covered is passed over.
    private void Press(Control control)
    {
        try
        {
            _game.Click(control.Object);
        }
        catch (PlaytestException) { }
    }

    private static SceneObject? PointerTarget =>
        HitTest.At(new Vector2(Screen.Width, Screen.Height) / 2f)?.Object;

    private bool CanWalk()
    {
        if (!HasJoystick || PointerTarget != Hud.Joystick.Object)
            return false;

        var start = _game.Player.Position;
        return _game.Stick(AnyPoint() * 2f - Vector2.One, TrialSeconds).DistanceTo(start) > ShortestTrialWalk;
    }

    private PlaytestException Failure(string message) => new($"At {_secondsPlayed:0.0} s, {message}");
}
