namespace Splintora.Core;

/// <summary>The loading screen: its bar and its wood spiral ease towards the reported progress.</summary>
public sealed class GameLoaderUI : Component
{
    public const string SpiralState = "LoadingSpiral";

    /// <summary>Each frame closes this share of the remaining gap, times its length in seconds.</summary>
    private const float CatchUpRate = 5f;

    [Authored]
    internal Slider _loadingBar = null!;

    [Authored]
    internal Animator _spiralAnimator = null!;

    private float _currentProgress;
    private float _loadingAmount;

    public void OnLoadProgressChanged(float progress)
    {
        if (_loadingBar is not null)
            _currentProgress = progress;
    }

    protected override void OnStart()
    {
        _loadingBar.Value = 0f;
        _spiralAnimator.Speed = 0f;
        _spiralAnimator.Play(SpiralState, 0f);
    }

    protected override void OnEnable() => GameLoadBus.OnLoadProgressChanged += OnLoadProgressChanged;

    protected override void OnDisable() => GameLoadBus.OnLoadProgressChanged -= OnLoadProgressChanged;

    protected override void OnFrame()
    {
        _loadingAmount += (_currentProgress - _loadingAmount) * Scalar.Clamp01(CatchUpRate * Time.Delta);
        _spiralAnimator.Speed = 0f;
        _spiralAnimator.Play(SpiralState, _loadingAmount);
        _loadingBar.Value = _loadingAmount;
    }
}
