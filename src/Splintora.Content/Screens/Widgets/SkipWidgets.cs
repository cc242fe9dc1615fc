namespace Splintora.Content.Screens;

/// <summary>The skip buttons that every countdown shows: a video with its daily limit, and a gem price.</summary>
internal static class SkipWidgets
{
    extension(SceneObject parent)
    {
        /// <param name="gemCaption">What the gems do, over their price; nothing when the price says enough.</param>
        /// <param name="gap">Between the two buttons: narrow in a tile, wide on a card.</param>
        public SkipButtons AddSkipButtons(string? gemCaption = null, float gap = Gap.Wide)
        {
            var row = parent.AddRow(gap).Named("Skips");
            var video = row.AddVideoButton("Skip").Named("Video skip");
            var gems = row.AddPriceButton(CurrencyTypes.Gem).Named("Gem skip");
            if (gemCaption is not null)
                gems.AddCaption(gemCaption);
            return row.Add(
                new SkipButtons
                {
                    _rvSkipButton = video,
                    _skipButtonText = video.Label!,
                    _rvSkipCountText = video.AddCaption(""),
                    _gemSkipButton = gems,
                    _gemSkipCostText = gems.Label!,
                    _affordableSprite = Skin.Green,
                    _unaffordableSprite = Skin.Grey,
                }
            );
        }
    }

    extension(SkipButtons skips)
    {
        public SkipButtons Does(Action onVideo, Action onGems)
        {
            skips._rvSkipButton.Does(onVideo);
            skips._gemSkipButton.Does(onGems);
            return skips;
        }
    }
}
