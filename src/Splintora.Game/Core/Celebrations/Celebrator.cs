namespace Splintora.Core;

/// <summary>
/// Plays the celebration of each big moment, one at a time, for about a second. It neither pauses play nor
/// takes input, and a tap ends it early. It runs on unscaled time, so a paused game still celebrates.
/// </summary>
public sealed partial class Celebrator : Component
{
    // A tap this soon is the one that brought the moment about, not a wish to skip it.
    private const float SkipGraceSeconds = 0.25f;

    // Shares of the celebration: the number rolls up over the first, the headline fades over the last.
    private const float RollPart = 0.6f;
    private const float FadePart = 0.25f;

    [Authored]
    internal List<Celebration> _celebrations = [];

    /// <summary>A sign in the world that floats up from the place of the moment.</summary>
    [Authored]
    internal SceneObject _sign = null!;

    [Authored]
    internal CanvasGroup _signGroup = null!;

    [Authored]
    internal Label _headline = null!;

    [Authored]
    internal Label _counter = null!;

    [Authored]
    internal float _seconds = 1.2f;

    [Authored]
    internal float _punchSeconds = 0.5f;

    /// <summary>In metres: where the sign starts over the place, and how far it rises.</summary>
    [Authored]
    internal float _lift = 2.4f;

    [Authored]
    internal float _rise = 0.8f;

    /// <summary>Where the sphere island's opening is celebrated.</summary>
    [Authored]
    internal Transform? _islandGate;

    private float _age;
    private Vector3 _place;
    private (float From, float To) _roll;

    /// <summary>The celebration under way, if any.</summary>
    public Celebration? Playing { get; private set; }

    /// <summary>Celebrates a moment at a place in the world, rolling its number from one value to another.</summary>
    public void Celebrate(CelebrationMoment moment, Vector3 place, float from = 0f, float to = 0f)
    {
        var celebration = _celebrations.Find(candidate => candidate._moment == moment);
        if (celebration is null)
            return;
        if (celebration._delay > 0f)
            Streams
                .After(celebration._delay)
                .Subscribe(_ => Begin(celebration, place, from, to))
                .UntilDisabled(this);
        else
            Begin(celebration, place, from, to);
    }

    /// <summary>Ends the celebration at once, with its number at its new value.</summary>
    public void Skip()
    {
        if (Playing is not { } celebration)
            return;

        ShowCount(_roll.To);
        foreach (var burst in celebration._bursts)
            burst.Clear();
        if (celebration._punch > 0f)
            Camera.Current?.Get<CameraRig>()?.StopPunch();
        _sign.SetActive(false);
        Playing = null;
    }

    private void Begin(Celebration celebration, Vector3 place, float from, float to)
    {
        if (Playing is { } playing && playing._rank > celebration._rank)
            return;

        (Playing, _age, _place, _roll) = (celebration, 0f, place, (from, to));
        _headline.Text = celebration._headline;
        _headline.Object.SetActive(celebration._headline != "");
        _counter.Object.SetActive(celebration._counter != "");
        ShowCount(from);
        _sign.SetActive(true);
        Float(0f);

        var seen = Camera.Main.WorldToScreen(place + Vector3.Up);
        var origin = seen.Z > 0f ? seen.AsVector2() : Screen.Size / 2f;

        // Emitters that start a pixel apart scatter their pieces at different angles, so that all show.
        foreach (var (index, burst) in celebration._bursts.Index())
        {
            burst.Count = celebration._pieces;
            burst.PlayAt(origin + new Vector2(index, 0f));
        }
        if (celebration._punch > 0f)
            CameraRig.Main.Punch(celebration._punch, _punchSeconds);
        celebration._sound?.PlaySound();
    }

    protected override void OnStart()
    {
        foreach (var celebration in _celebrations)
            celebration._sound?.Initialize();
    }

    protected override void OnFrame()
    {
        if (Playing is null)
            return;

        _age += Time.UnscaledDelta;
        var tapped = Mouse.WasPressed || Keyboard.WasPressed(Key.Enter);
        if (_age >= _seconds || (tapped && _age > SkipGraceSeconds))
        {
            Skip();
            return;
        }

        var t = _age / _seconds;
        var rolled = 1f - MathF.Pow(1f - Scalar.Clamp01(t / RollPart), 3f);
        ShowCount(Scalar.Lerp(_roll.From, _roll.To, rolled));
        Float(t);
    }

    private void ShowCount(float value)
    {
        if (Playing is { _counter: not "" } celebration)
            _counter.Text = string.Format(celebration._counter, (int)MathF.Round(value));
    }

    private void Float(float t)
    {
        var rise = 1f - (1f - t) * (1f - t);
        _sign.Transform.Position = _place + Vector3.Up * (_lift + _rise * rise);
        _signGroup.Alpha = Scalar.Clamp01((1f - t) / FadePart);
    }
}
