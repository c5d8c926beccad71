using Shelvio.Game.Toolbox;

namespace Kelmo.ExtensionMethods;

// Fetching and copying textures. The caller owns each one returned.
public static partial class ExtensionMethods
{
    /// <summary>Completes in a later frame: with null and a line in the log when the server is out of reach or refuses.</summary>
    public static Task<Texture?> LoadTextureFromWeb(string url) => TextureDownload.Start(url);

    /// <summary>A copy whose pixels can be read, even when those of the source cannot.</summary>
    public static Texture GetTextureReadable(this Texture source)
    {
        using var temporary = new RenderTarget(source.Width, source.Height);
        temporary.Draw(source);

        var remembered = RenderTarget.Active;
        RenderTarget.Active = temporary;
        try
        {
            var copy = new Texture(source.Width, source.Height);
            copy.ReadPixels();
            copy.Apply();
            return copy;
        }
        finally
        {
            RenderTarget.Active = remembered;
        }
    }

    /// <summary>A blank texture of the same size; no pixels are copied.</summary>
    public static Texture ToTexture2D(this Texture texture) => new(texture.Width, texture.Height);
}
