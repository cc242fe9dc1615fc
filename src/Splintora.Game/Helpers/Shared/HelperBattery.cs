namespace Splintora.Helpers;

/// <summary>The battery that floats over a robot.</summary>
[Authored]
public sealed class HelperBattery
{
    internal Image _chargeFillImage = null!;

    /// <summary>Hidden while there is no energy.</summary>
    internal SceneObject _batteryUI = null!;

    /// <summary>Shown from running flat until charging starts.</summary>
    internal SceneObject _batteryEmptyUI = null!;

    public void Show(bool isShown) => _batteryUI.SetActive(isShown);

    public void ShowEmpty(bool isEmpty) => _batteryEmptyUI.SetActive(isEmpty);

    public void ShowCharge(float fraction) => _chargeFillImage.FillAmount = Scalar.Clamp01(fraction);
}
