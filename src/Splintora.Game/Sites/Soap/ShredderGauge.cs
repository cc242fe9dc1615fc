namespace Splintora.Sites;

/// <summary>Repeats the shredder's gauge beside the vacuum, where the machine itself is out of sight.</summary>
public sealed class ShredderGauge : Component
{
    [Authored]
    internal ShredderMachine _shredder = null!;

    [Authored]
    internal Image _fill = null!;

    [Authored]
    internal Label _text = null!;

    protected override void OnFrame()
    {
        _fill.FillAmount = _shredder.capacityFillImage.FillAmount;
        _text.Text = _shredder.machineTimeText.Text;
    }
}
