namespace Splintora.Core;

/// <summary>The level bar. It follows a gain a little late, as the flying stars reach it.</summary>
public sealed class ExperienceUI : Component
{
    private const float FillSeconds = 0.15f;

    [Authored]
    internal Label _levelText = null!;

    [Authored]
    internal Label _experienceText = null!;

    [Authored]
    internal Image _experienceFill = null!;

    [Authored]
    internal Image _experienceImage = null!;

    [Authored]
    internal Punch _punch = new();

    [Authored]
    internal float _xpGainDelay = 0.5f;

    private ExperienceData _data = null!;
    private bool _isWaiting;
    private Tween? _fillTween;

    public Image ExperienceImage => _experienceImage;

    private float Fraction => (float)_data.CurrentExperience / Math.Max(1, _data.ExperienceNeeded);

    public void Initialize(ExperienceData experienceData)
    {
        _data = experienceData;
        _levelText.Text = _data.CurrentLevel.ToString();
        _experienceFill.FillAmount = Fraction;
        WriteExperience();
        _data.OnExperienceGained += OnExperienceGained;
        _data.OnLevelUp += OnLevelUp;
        _data.MaxLevelReached += MaxLevelReached;
        if (_data.IsMaxLevel())
            MaxLevelReached();
    }

    public void OnExperienceGained(int currentExp, int experienceNeeded)
    {
        if (_data.IsMaxLevel())
            return;

        // The fill reaches the last gain at once, before it goes on to this one.
        _fillTween?.Kill(complete: true);
        if (_isWaiting)
            CatchUp();

        _isWaiting = true;
        Delayer.Delay(_xpGainDelay, () =>
        {
            CatchUp();
            _isWaiting = false;
        });
    }

    public void OnLevelUp(int level)
    {
        _levelText.Text = level.ToString();
        SetFill(0f);
    }

    public void MaxLevelReached()
    {
        SetFill(1f);
        _experienceText.Text = "MAX";
    }

    // Reads the record afresh: by the time a delayed update runs, later gains may have overtaken its own.
    private void CatchUp()
    {
        if (_data.IsMaxLevel())
            return;

        _fillTween?.Kill(complete: true);
        if (_experienceFill.FillAmount > Fraction)
            SetFill(Fraction);
        else
            _fillTween = _experienceFill.TweenFill(Fraction, FillSeconds);
        WriteExperience();
        _punch.Play(Transform);
    }

    private void SetFill(float fraction)
    {
        _fillTween?.Kill();
        _experienceFill.FillAmount = fraction;
    }

    private void WriteExperience() =>
        _experienceText.Text =
            $"{_data.CurrentExperience.ToCurrencyFormat()}/{_data.ExperienceNeeded.ToCurrencyFormat()}";
}
