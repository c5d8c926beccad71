namespace Shelvio.Engine.Graphics;

/// <summary>The sprites' bitmaps, at the sizes they were shown. Past a budget, those unseen for longest are let go.</summary>
internal sealed class BitmapCache : IDisposable
{
    /// <summary>In squares of the screen's height, which is what the size of a picture follows.</summary>
    private const float Budget = 3.5f;

    private readonly Dictionary<Key, Entry> entries = [];
    private long pixels;
    private long frame;

    public Bitmap Of(Sprite sprite, int width, int height)
    {
        var key = new Key(sprite, width, height);
        if (!entries.TryGetValue(key, out var entry))
            entry = Add(key);
        entry.LastSeen = frame;
        return entry.Bitmap;
    }

    /// <summary>What the frame has used stays, however much that is.</summary>
    public void EndFrame()
    {
        var budget = Budget * Camera.ScreenSize.Y * Camera.ScreenSize.Y;
        while (pixels > budget && LongestUnseen() is { } key)
            Remove(key);
        frame++;
    }

    public void Release(Sprite sprite) => entries.Keys.Where(key => key.Sprite == sprite).ToList().ForEach(Remove);

    public void Dispose() => entries.Keys.ToList().ForEach(Remove);

    private Entry Add(Key key)
    {
        pixels += key.Pixels;
        var bitmap = new Bitmap(key.Width, key.Height, surface => key.Sprite.Paint(surface.Canvas, key.Width, key.Height));
        return entries[key] = new Entry(bitmap);
    }

    private void Remove(Key key)
    {
        pixels -= key.Pixels;
        entries[key].Bitmap.Dispose();
        entries.Remove(key);
    }

    private Key? LongestUnseen()
    {
        (Key? Key, long Frame) oldest = (null, frame);
        foreach (var (key, entry) in entries)
        {
            if (entry.LastSeen < oldest.Frame)
                oldest = (key, entry.LastSeen);
        }
        return oldest.Key;
    }

    private readonly record struct Key(Sprite Sprite, int Width, int Height)
    {
        public long Pixels => (long)Width * Height;
    }

    private sealed class Entry(Bitmap bitmap)
    {
        public Bitmap Bitmap => bitmap;

        public long LastSeen { get; set; }
    }
}
