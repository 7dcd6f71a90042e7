/*
 * Builds the banner strip, the advert card and the rating popup under one keeper node. They start
 * unseen, the banner at opacity 0 and the two popups inactive. From then on components reveal them
 * by watching Adverts and Rating, so the code that asks for an advert never handles these nodes.
 */
namespace Gloop.Game;

/// <summary>What the advert layer and the rating popup show. It hangs on an object that outlives scenes.</summary>
public static class AdvertLayout
{
    /// <summary>
    /// 3100, so that even the shade, one order lower, covers an ordinary popup at 3000.
    /// </summary>
    private const int Order = Popups.Order + 100;

    extension(Node keeper)
    {
        public Node AddAdvertScreen()
        {
            var banner = keeper.Add("AdvertBanner", "shell/banner", Orders.Bar).Scaled(0.8f);
            banner.AddLabel("AdvertSlogan", "Gloop: mix, stretch, squish!", 0.15f, width: 3.3f);
            banner.With(new AdvertBanner()).Opacity = 0;

            var card = keeper.AddPopup("AdvertCard", "Also in Gloop", order: Order).At(0, 0.3f).Inactive();
            var tile = card.Add("AdvertTile", "shell/tile-glitter").At(0, -0.2f).Animated(Clips.Pulse(0.88f, 0.04f), running: true);
            card.Add("AdvertFriend", "shell/friend-yellow").Lively(Mascots.Hop(-1.85f, -1.2f, 0.62f, 0.5f));
            card.Add("AdvertFriend", "shell/friend-aqua").Lively(Mascots.Hop(1.85f, -1.2f, 0.62f, 0.5f, phase: 0.5f));
            // Sits on the keeper and not on the card, because it switches the card itself on and
            // off.
            keeper.With(new AdvertCard
            {
                Card = card,
                Tile = tile.Picture,
                Cross = card.AddCross("CloseAdvert", Adverts.CloseEarly),
            });
            return keeper;
        }

        public Node AddRatingPopup()
        {
            var popup = keeper.AddPopup("RatingPopup", "Do you like Gloop?", order: Order).Inactive();
            // Five stars centred on the popup, from x -1.9 to 1.9.
            for (var star = -2; star <= 2; star++)
            {
                popup.Add("RatingStar", "shell/rating-star").At(star * 0.95f, 0.1f).Scaled(1.1f).Animated(Clips.Rock(8), running: true);
            }

            // The three buttons just pass an answer to Rating. The popup closes when
            // Rating.IsShowing turns false, which ShownWhile watches.
            popup.AddPopupButton("RateNever", "shell/button-no", () => Rating.Answer(RatingAnswer.Never)).At(-1.72f, -1.2f).Scaled(0.88f);
            popup.AddPopupButton("RateLater", "shell/button-later", () => Rating.Answer(RatingAnswer.Later)).At(0, -1.2f).Scaled(0.88f);
            popup.AddPopupButton("RateNow", "shell/button-rate", () => Rating.Answer(RatingAnswer.Rate)).At(1.72f, -1.2f).Scaled(0.88f);
            return keeper.With(new ShownWhile(popup, () => Rating.IsShowing));
        }
    }
}
