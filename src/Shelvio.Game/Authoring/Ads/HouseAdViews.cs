/*
 * Builds the house ads from code, each on a new canvas of its own. CreateNetwork gives the network
 * three functions; calling one takes the next advert and passes it to Fullscreen or Banner. Those
 * lay out the pictures and texts, then attach an AdScreen or BannerStrip that holds the parts it
 * has to work with.
 */
namespace Shelvio.Game.Authoring;

/// <summary>The looks of the house ads: a market stall for the whole screen, and a shop sign for the banner.</summary>
public static class HouseAdViews
{
    /// <summary>
    /// Shared by full-screen ads and banners through Layer, so sorting order does not decide
    /// between the two.
    /// </summary>
    private const int AboveEverything = 300;

    /// <summary>A network whose ads take turns through the customers' businesses.</summary>
    public static HouseAdNetwork CreateNetwork()
    {
        // The three functions capture this one counter, so a banner also moves on what the next
        // full-screen ad shows. With seven adverts, turns 0 to 6 show each once and turn 7 starts
        // again at index 0.
        var turn = 0;
        return new HouseAdNetwork
        {
            BuildRewarded = () => Fullscreen(Next(), rewarded: true),
            BuildInterstitial = () => Fullscreen(Next(), rewarded: false),
            BuildBanner = () => Banner(Next()),
        };

        Advert Next() => Advert.All[turn++ % Advert.All.Count];
    }

    private static AdScreen Fullscreen(Advert advert, bool rewarded)
    {
        var canvas = Layer("Full-screen Ad");
        canvas.Child("Backdrop").Add(new ColorFill { Color = advert.Wash }).Owner.Add(new PointerBlocker());
        canvas.Picture("ads/rays", 2000, 2000).At(0, 60);
        Stall(canvas.Child("Stall", 980, 1200).At(0, -70), advert);
        Mark(canvas, 190, 88).At(Anchor.TopLeft, 135, -100);

        // Without a reward, the counter and the close button share the same spot in the corner.
        // With one, the counter moves 140 units to the left and stands beside the button.
        var counter = canvas.Picture("ui/round-blue", 120, 120).At(Anchor.TopRight, rewarded ? -240 : -100, -100);
        return canvas.Owner.Add(new AdScreen
        {
            close = canvas.Picture("ui/close").At(Anchor.TopRight, -100, -100).AsButton().WithSound(),
            counter = counter.Owner,
            counterText = counter.OutlinedText(64, 90, 90).At(0, 4),
            RewardBar = rewarded ? RewardBar(canvas) : null,
        });
    }

    private static void Stall(SceneObject stall, Advert advert)
    {
        stall.Figure(advert.Customer.ToString(), 560, 700, "Happy").At(-130, 110);
        stall.Picture("ads/stall");
        stall.Picture(advert.Ware, 340, 340).At(225, -90);
        // The cloth takes the advert's colour. The awning picture goes over it at the same place
        // and keeps its own colours, so the two positions must change together.
        stall.Picture("ads/awning-cloth").At(0, 570).Color = advert.Color;
        stall.Picture("ads/awning").At(0, 570);
        stall.Picture("ui/button-yellow", 860, 160).At(0, 735).OutlinedText(76, 780, 120, advert.TitleKey).At(0, 9);
        stall.Picture("ui/panel", 800, 260).At(0, -428).InkText(58, 690, 160, advert.LineKey).At(0, 8).Wrapped();
    }

    private static Image RewardBar(Canvas canvas)
    {
        canvas.InkText(44, 960, 70, "txt_AdWatchToEnd").At(0, -750);
        var bar = canvas.Picture("ui/bar-back", 760, 48).At(0, -830);
        return bar.Picture("ui/bar-fill", 760, 48);
    }

    private static SceneObject Banner(Advert advert)
    {
        var canvas = Layer("Banner Ad");
        var strip = canvas.Child("Strip");
        // Ties the strip to the canvas's bottom edge, where it would otherwise reach up the
        // window.
        strip.AnchorMax = Anchor.BottomRight;
        strip.Add(new ColorFill { Color = Color.Hex(0x3A211E) });
        strip.Add(new PointerBlocker());

        var sign = strip.Child("Sign", 1080, 160);
        // As a silhouette the card gives only its shape, filled with the advert's pale colour.
        var card = sign.Picture("ui/card", 1048, 136);
        (card.Color, card.Silhouette) = (advert.Wash, true);
        sign.Picture($"customers/{advert.Customer}_Icon", 128, 128).At(-440, 0);
        sign.InkText(44, 580, 58, advert.TitleKey).At(-70, 25).Aligned(HorizontalAlignment.Left);
        sign.InkText(33, 580, 46, advert.LineKey).At(-70, -27).Aligned(HorizontalAlignment.Left);
        sign.Picture(advert.Ware, 116, 116).At(288, 0);
        Mark(sign, 160, 60).At(430, 0);
        strip.Add(new BannerStrip { canvas = canvas, advert = sign });
        return canvas.Owner;
    }

    /// <summary>The tag that says this is an ad.</summary>
    private static Image Mark(ISceneElement parent, float width, float height)
    {
        var tag = parent.Picture("ui/pill", width, height);
        // Scales the border with the tag, so the pill's round ends fit its height: a sprite 80
        // high drawn at 60 gets 0.75. The sprite must exist by now, as its size is read here.
        tag.BorderScale = height / tag.Sprite!.Size.Y;
        tag.InkText(height / 2, width - 24, height - 16, "txt_Ad").At(0, height / 20);
        return tag;
    }

    private static Canvas Layer(string name) => Managers.Root(name).Add(new Canvas { SortingOrder = AboveEverything });
}
