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

    /// <summary>How far the row moves for each offer that it shows or hides.</summary>
    [Authored]
    internal float _panelXPositionOffsetPerOffer = 150f;

    private const float SlideSeconds = 0.15f;

    private bool _ispanelExpanded;
    private Tween? _panelMoveTween;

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

    /// <summary>The row slides into its new place, so that the first offer seems to stay while the others come out.</summary>
    public void TogglePanelExpand()
    {
        _ispanelExpanded = !_ispanelExpanded;
        CheckOfferCount();

        var count = _offersParent.Children.Count(slot => slot.Children[0].IsActive);
        var rect = _offersParent.Require<UIRect>();
        var start = (_ispanelExpanded ? 1f : -1f) * _panelXPositionOffsetPerOffer * (count - 1) / 2f;
        _panelMoveTween?.Kill();
        _panelMoveTween = Tween.Value(start, 0f, SlideSeconds, x =>
            rect.AnchoredPosition = rect.AnchoredPosition with { X = x }
        );
    }

    protected override void OnCreate()
    {
        _offerDrawerExpandButton.Clicked += TogglePanelExpand;
        BusSystem.UI.UpdateOfferDrawer += CheckOfferCount;
        CheckOfferCount();
    }
}
