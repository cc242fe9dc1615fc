using Splintora.Content.Scenes;
using Splintora.Content.Screens;

namespace Splintora.Playtest;

// Random walks seldom get as far as the rim lands or the sphere island, so now and then the play goes and works one.
public sealed partial class Monkey
{
    private const float LongestErrandSeconds = 40f;
    private const float LongestTinkerSeconds = 6f;
    private const float NearEnough = 2f;
    private const int MostEscapesBeforeErrand = 3;
    private const float SeatingSeconds = 1.5f;

    private double _errandEnds;

    private Action[] Errands =>
        [
            () =>
            {
                FetchBlades();
                Go(_game.Soap.CutterBlades.BringArea.Position);
                _game.Run(SeatingSeconds);
                _game.CutSoap(IsErrandOver);
            },
            () =>
            {
                if (_game.Soap.NeedsVacuuming)
                    _game.VacuumSoap(IsErrandOver);
            },
            () =>
            {
                FetchBlades();
                Go(Map.Diamond.Pad.Center);
                _game.Plough(IsErrandOver);
            },
            () =>
            {
                FetchBlades();
                Go(Map.Cylinders.Station.Center);
                _game.CarveCylinders(IsErrandOver);
            },
            () =>
            {
                Go(Map.Bridge.MainEnd.Center);
                Go(Map.Bridge.IslandEnd.Center + Vector3.Forward);
                Go(Map.Sphere.Site.Center);
            },
            () =>
            {
                Go(Map.Bridge.IslandEnd.Center);
                Go(Map.Bridge.MainEnd.Center + Vector3.Back);
            },
        ];

    private void RunErrand()
    {
        _errandEnds = _secondsPlayed + LongestErrandSeconds;
        try
        {
            CloseWhatIsOpen();
            Pick(Errands).Invoke();
        }
        catch (PlaytestException)
        {
            // An errand is only a way to get somewhere: what broke on the way is found by the checks after every move.
        }

        var tinkerEnds = _secondsPlayed + _random.NextSingle() * LongestTinkerSeconds;
        while (_secondsPlayed < tinkerEnds && IsJoystickUnderPointer)
            PushStick();
    }

    private bool IsErrandOver() => _secondsPlayed > _errandEnds || !IsJoystickUnderPointer;

    private static bool IsJoystickUnderPointer => HasJoystick && PointerTarget == Hud.Joystick.Object;

    private void CloseWhatIsOpen()
    {
        for (var tries = 0; tries < MostEscapesBeforeErrand && !IsJoystickUnderPointer; tries++)
            _game.Escape().Run(TrialSeconds);
    }

    private void FetchBlades() => Go(_game.Workshop.GetCollectPosition());

    /// <summary>Walks there in the errand's time, or gives the errand up.</summary>
    private void Go(Vector3 place)
    {
        _game.WalkTo(place, until: IsErrandOver);
        if (_game.DistanceTo(place) > NearEnough)
            throw new PlaytestException($"{place} is out of reach for now");
    }
}
