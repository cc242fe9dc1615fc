/*
 * Mirrors a production model on screen. Initialize stores the model, subscribes to its events and
 * draws the first state; from then on the handlers redraw the bar and the count.
 */
namespace Splintora.Carving;

/// <summary>Shows a workshop's progress, its stock and the ring where its blades land.</summary>
public sealed class ProductionView : Component
{
    [Authored]
    internal Image _productionFillImage = null!;

    [Authored]
    internal Label _productionCountText = null!;

    [Authored]
    internal Transform _radiusSprite = null!;

    private ProductionModelBase _productionModel = null!;

    public void Initialize(ProductionModelBase model)
    {
        _productionModel = model;
        model.OnProducing += OnProducing;
        model.OnProduced += OnProduced;
        model.OnProduceCountChanged += OnProduceCountChanged;
        // Subscribing raises no event, so the first state is drawn by hand.
        OnProducing(0f);
        OnProduceCountChanged();
    }

    public void OnProducing(float progress) => _productionFillImage.FillAmount = progress;

    /// <summary>
    /// An idle model reports no progress, so without this the bar would stay full while the
    /// workshop waits for room.
    /// </summary>
    public void OnProduced(WeaponsBaseData blade) => OnProducing(0f);

    public void OnProduceCountChanged() =>
        _productionCountText.Text =
            $"{_productionModel.CurrentProductCount} / {_productionModel.MaxProductCount}";

    public void SetRadiusSpriteSize(float size) => _radiusSprite.LocalScale = new(size);
}
