using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Shelvio.Game.Foundation;

// Packing text small, and copying objects through JSON.
public static partial class Helper
{
    private static readonly JsonSerializerOptions CopyOptions = new() { IncludeFields = true };

    public static string CompressToBase64GzipData(string jsonData)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(jsonData));
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <summary>Data that cannot be unpacked logs an error and gives the empty text.</summary>
    public static string DecompressFromBase64GzipData(string? base64Data)
    {
        if (string.IsNullOrEmpty(base64Data))
            return "";

        try
        {
            using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(base64Data)), CompressionMode.Decompress);
            using var unpacked = new MemoryStream();
            gzip.CopyTo(unpacked);
            return Encoding.UTF8.GetString(unpacked.ToArray());
        }
        catch (Exception exception) when (exception is FormatException or InvalidDataException or IOException)
        {
            Log.Error("Cannot Parse GzipData :\n" + base64Data);
            return "";
        }
    }

    /// <summary>A deep copy of the public fields and properties.</summary>
    public static T SerializedCoppy<T>(T _class) =>
        JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(_class, CopyOptions), CopyOptions)!;
}
