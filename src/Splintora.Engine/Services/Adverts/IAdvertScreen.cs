namespace Splintora.Engine.Services;

/// <summary>Draws adverts over the game. It is asked for one card at a time.</summary>
public interface IAdvertScreen
{
    /// <summary>Ends when the card closes: true if the video ran to its end.</summary>
    Task<bool> PlayVideoAsync(Action onClicked);

    /// <summary>Ends when the card closes.</summary>
    Task ShowInterstitialAsync(Action onClicked);

    void SetBannerVisible(bool isVisible);
}
