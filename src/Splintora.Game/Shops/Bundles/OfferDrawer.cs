namespace Splintora.Shops;

/// <summary>The bundles' HUD buttons. Folded, it shows the first and how many more there are.</summary>
public sealed class OfferDrawer : Component
{
    /// <summary>Each child is a slot that holds one bundle's button.</summary>
    [Authored]
    internal SceneObject _offersParent = null!;

    [Authored]
    internal Button _offerDrawerExpandButton = null!;

    [Authored]
    internal Transform _drawerButtonArrow = null!;

    [Authored]
    internal SceneObject _extraOfferCountParent = null!;

    [Authored]
    internal Label _extraOfferCountText = null!;

    private bool _ispanelExpanded;

    public void CheckOfferCount()
    {
        var count = 0;
        foreach (var slot in _offersParent.Children)
            slot.SetActive(slot.Children[0].IsActive && (++count == 1 || _ispanelExpanded));

        _ispanelExpanded &= count > 1;
        _offersParent.SetActive(count > 0);
        _offerDrawerExpandButton.SetActive(count > 1);
        _extraOfferCountParent.SetActive(!_ispanelExpanded);
        _extraOfferCountText.Text = $"+{count - 1}";
        _drawerButtonArrow.LocalEulerAngles = new(0f, 0f, _ispanelExpanded ? 270f : 90f);
    }

    public void TogglePanelExpand()
    {
        _ispanelExpanded = !_ispanelExpanded;
        CheckOfferCount();
    }

    protected override void OnCreate()
    {
        _offerDrawerExpandButton.Clicked += TogglePanelExpand;
        BusSystem.UI.UpdateOfferDrawer += CheckOfferCount;
        CheckOfferCount();
    }
}
