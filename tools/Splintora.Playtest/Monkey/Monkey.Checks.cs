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
    /// on: it answers the screen in front, one of its controls after another, rather than opening others over it.
    /// </summary>
    private void CheckFreedom()
    {
        for (var tries = 0; tries < MostTriesToGetFree; tries++)
        {
            if (CanWalk())
                return;

            var answers = AnswersToFrontScreen();
            // Escape over a card that only its buttons answer asks to quit instead, so it is the last resort.
            if (answers.Count == 0)
                _game.Escape();
            else
                Press(answers[tries % answers.Count]);
            _game.Run(TrialSeconds);
        }
        throw Failure(
            $"the player is stuck at {_game.Player.Position}, {_game.Player.Movement.CurrentState}, "
                + $"with {PointerTarget?.Path} under the pointer, which offers "
                + string.Join(", ", AnswersToFrontScreen().Select(control => control.Object.Path))
        );
    }

    /// <summary>The controls of the screen under the middle of the window, but for one that quits.</summary>
    private static List<Control> AnswersToFrontScreen()
    {
        if (PointerTarget is not { } target || target == Hud.Joystick.Object)
            return [];
        var screen = ScreenOf(target);
        return Scene
            .FindAll<Control>()
            .FindAll(control =>
                ScreenOf(control.Object) == screen
                && !control.Object.AllInChildren<Label>().Exists(label => label.Text == QuitText)
            );
    }

    // As a player would, it scrolls a control into view first; one that stays covered is passed over.
    private void Press(Control control)
    {
        try
        {
            _game.Click(control.Object);
        }
        catch (PlaytestException) { }
    }

    private static SceneObject ScreenOf(SceneObject shown) =>
        shown.Parent is { } parent ? ScreenOf(parent) : shown;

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
