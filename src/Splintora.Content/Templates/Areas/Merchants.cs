/*
 * Assembles a merchant from a floor pad, an upgrade screen and hidden marks over the stall, all
 * under one root object. AddMerchant starts from AddCounter and adds the stall, the upgrades and
 * the optional ranking and timer. A station with its own building calls AddCounter directly and
 * passes in its own pad.
 */
namespace Splintora.Content.Templates;

/// <summary>Sets up the people who sell upgrades.</summary>
internal static class Merchants
{
    private const float MarkSize = 84f;
    private static readonly Vector3 MarkPlace = new(1.05f, 2.7f, -0.6f);

    extension(SceneObject parent)
    {
        public Merchant AddMerchant(Stand stand, Station station)
        {
            var merchant = parent.AddCounter(stand, station.Title, station.PadIcon, new UpgradeMerchant());
            merchant.Object.AddStall("Stall", stand.Stall, station.Awning, station.Keeper, station.Emblem);
            merchant.Pad._upgradeableDatas = station.Upgrades;
            merchant.Pad._timer = station.Timer;
            if (station.Ranking is { } ranking)
                merchant.Screen.AddRankBlock(ranking);
            // Only a timed station gets the clock; it sits on the left because AddCounter has
            // already put the exclamation mark on the right.
            if (station.Timer is not null)
                merchant.Panel._rvNotification = merchant.Object.AddMark(Icons.Clock, stand, isLeft: true);
            return merchant;
        }

        /// <summary>The pad, the panel and the mark, for a station that brings its own building.</summary>
        public Merchant AddCounter(Stand stand, string title, Sprite padIcon, MerchantPad pad)
        {
            var root = parent.AddChild($"{title} Merchant");
            var screen = new UpgradeScreen(title);
            // The index ties the pad to its screen, so the screen has to be created first.
            pad.UIIndex = screen.Index;
            root.AddStandStillPad($"{title} Pad", pad, stand.Pad, padIcon);
            screen.Panel._exclamationPoints.Add(root.AddMark(Icons.Exclamation, stand));
            return new(root, pad, screen);
        }

        /// <summary>A hidden badge over one corner of a stall.</summary>
        public SceneObject AddMark(Sprite icon, Stand stand, bool isLeft = false)
        {
            // The with applies to MarkPlace alone, before the sum: a left mark is offset by
            // (-1.05, 2.7, -0.6) from the stall's centre.
            var at = stand.Stall.Center + MarkPlace with { X = isLeft ? -MarkPlace.X : MarkPlace.X };
            var mark = parent.AddSign(at, icon.Name).Hidden();
            mark.AddIcon(icon, MarkSize).Pulsing();
            return mark;
        }
    }
}
