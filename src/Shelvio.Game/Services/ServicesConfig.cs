using System.Text.Json;

namespace Shelvio.Game.Services;

/// <summary>The keys, ad units and store pages of services.json. A page without a scheme lies in the content folder.</summary>
public sealed record ServicesConfig(
    string AdAppKey,
    string RewardedUnit,
    string InterstitialUnit,
    string BannerUnit,
    string AttributionKey,
    string StorePagePrefix,
    string RatingPageAddress)
{
    private const string FileName = "data/services.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
    };

    public static ServicesConfig Current => Runtime.Current.Find<ServicesConfig>() ?? Runtime.Current.Provide(Load());

    public Uri StorePage => Resolve(StorePagePrefix + Runtime.Current.Host.Device.ApplicationId);

    public Uri RatingPage => Resolve(RatingPageAddress);

    private static ServicesConfig Load() =>
        JsonSerializer.Deserialize<ServicesConfig>(File.ReadAllText(Assets.PathOf(FileName)), Format)
        ?? throw new InvalidDataException($"{FileName} is empty.");

    private static Uri Resolve(string address)
    {
        var folder = Path.GetFullPath(Runtime.Current.Host.ContentRoot + Path.DirectorySeparatorChar);
        // Through its text: a Uri made straight from a path would take the "#" of an address for part of a file's name.
        return new Uri(new Uri(new Uri(folder).AbsoluteUri), address);
    }
}
