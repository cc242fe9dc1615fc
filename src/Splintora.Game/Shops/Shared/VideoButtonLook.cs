namespace Splintora.Shops;

/// <summary>Greys a video button while no video is to be had. It still answers a press, to say why.</summary>
public sealed class VideoButtonLook : Component
{
    [Authored]
    internal Image _image = null!;

    [Authored]
    internal Sprite _rvAvailableButtonSprite = null!;

    [Authored]
    internal Sprite _rvUnavailableButtonSprite = null!;

    /// <summary>False while the button has nothing to give, video or not.</summary>
    public bool IsOffered { get; set; } = true;

    protected override void OnLateFrame() =>
        _image.Sprite =
            IsOffered && RewardedVideo.IsReady ? _rvAvailableButtonSprite : _rvUnavailableButtonSprite;
}
