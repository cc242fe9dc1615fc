namespace Splintora.Shops;

/// <summary>The card of a timed offer, whose rules live on an object that stays active.</summary>
public sealed class OfferPanel : UIPanel
{
    public event Action? Shown;
    public event Action? Hidden;

    public override void OnShow() => Shown?.Invoke();

    public override void OnHide() => Hidden?.Invoke();
}
