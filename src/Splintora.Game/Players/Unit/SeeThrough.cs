namespace Splintora.Players;

/// <summary>
/// Fades a building or a sign while the player stands behind it, where the camera could not see them. Words
/// painted on it fade with it. Its footing stays solid, so that what blocks the way never looks open.
/// </summary>
public sealed class SeeThrough : Component
{
    private const float FadedAlpha = 0.35f;
    private const float FadePerSecond = 4f;

    /// <summary>The ground that the building hides, as x and z from its middle.</summary>
    [Authored]
    internal Rect _hiddenGround;

    /// <summary>What it stands on, which never fades.</summary>
    [Authored]
    internal MeshRenderer? _footing;

    private MeshRenderer[] _renderers = [];
    private CanvasGroup[] _paint = [];
    private float _alpha = 1f;

    protected override void OnStart()
    {
        _renderers = [.. Object.AllInChildren<MeshRenderer>().Where(renderer => renderer != _footing)];
        _paint =
        [
            .. Object
                .AllInChildren<Canvas>()
                .Select(canvas => canvas.Get<CanvasGroup>() ?? canvas.Object.Add(new CanvasGroup())),
        ];
    }

    protected override void OnFrame()
    {
        var offset = Player.Instance.Position - Transform.Position;
        var wanted = _hiddenGround.Contains(new Vector2(offset.X, offset.Z)) ? FadedAlpha : 1f;
        if (_alpha == wanted)
            return;

        _alpha = Scalar.MoveTowards(_alpha, wanted, FadePerSecond * Time.Delta);
        foreach (var renderer in _renderers)
            renderer.Tint = renderer.Tint.WithAlpha(_alpha);
        foreach (var group in _paint)
            group.Alpha = _alpha;
    }
}
