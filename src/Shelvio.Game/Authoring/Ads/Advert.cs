/*
 * Supplies the house ads' content as a fixed list of records. HouseAdViews steps through the list
 * in the order written here and wraps at its end, so the list must not be empty; each record
 * brings its own text keys, ware picture and colour.
 */
namespace Shelvio.Game.Authoring;

/// <summary>A customer's little business, as the house ads show it.</summary>
public sealed record Advert(ECustomer Customer, string TitleKey, string LineKey, string Ware, Color Color)
{
    public static IReadOnlyList<Advert> All { get; } =
    [
        new(ECustomer.Chloe, "txt_AdChloeTitle", "txt_AdChloeLine", "ads/flowers", Color.Hex(0xF47C8E)),
        new(ECustomer.Sam, "txt_AdSamTitle", "txt_AdSamLine", "ads/parcel", Color.Hex(0x4FB3A0)),
        new(ECustomer.Bob, "txt_AdBobTitle", "txt_AdBobLine", "ads/knitting", Color.Hex(0x6DBE4B)),
        new(ECustomer.Brad, "txt_AdBradTitle", "txt_AdBradLine", "ads/dumbbell", Color.Hex(0x9A72C8)),
        new(ECustomer.Arthur, "txt_AdArthurTitle", "txt_AdArthurLine", "ads/boat", Color.Hex(0x4FA6E0)),
        new(ECustomer.Victoria, "txt_AdVictoriaTitle", "txt_AdVictoriaLine", "ads/gramophone", Color.Hex(0xE8584A)),
        new(ECustomer.Higgins, "txt_AdHigginsTitle", "txt_AdHigginsLine", "ads/toaster", Color.Hex(0xFF922E)),
    ];

    /// <summary>The colour, paled for backgrounds.</summary>
    public Color Wash => new(Pale(Color.R), Pale(Color.G), Pale(Color.B));

    /// <summary>
    /// Moves the channel 55% of the way to 1, so 0.2 becomes 0.64 while 1 stays 1.
    /// </summary>
    private static float Pale(float channel) => float.Lerp(channel, 1, 0.55f);
}
