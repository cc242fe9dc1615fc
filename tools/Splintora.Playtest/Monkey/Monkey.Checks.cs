using Splintora.Content.Screens;

namespace Splintora.Playtest;

// What must hold whatever the player does.
public sealed partial class Monkey
{
    private const float FarthestFromGround = 6f;
    private const int MostTriesToGetFree = 60;
    private const float TrialSeconds = 0.5f;
    private const float ShortestTrialWalk = 0.3f;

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

    /// <summary>Whatever is open can be closed, and then the player can walk.</summary>
    private void CheckFreedom()
    {
        for (var tries = 0; tries < MostTriesToGetFree; tries++)
        {
            if (CanWalk())
                return;

            // Escape over a card that only its buttons answer asks to quit instead, so every other try presses
            // a control without it.
            if (tries % 2 == 1)
                PressControl();
            else if (!_game.Escape().Run(TrialSeconds).Player.Movement.CanMove.Value || !CanWalk())
                PressControl();
        }
        throw Failure(
            $"the player is stuck at {_game.Player.Position}, {_game.Player.Movement.CurrentState}, "
                + $"with {PointerTarget?.Path} under the pointer"
        );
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
