/*
 * Stacks coloured squares of one size over the same spot and reads the middle pixel of a rendered
 * frame to learn which is on top. Square hangs each one under a shared World root, and Middle
 * renders anew at each call, so an assertion after a change looks at the very next frame. The
 * sorting layers are defined again for each test.
 */
using SkiaSharp;

namespace Shelvio.Tests.Engine;

public sealed class DrawOrderTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly EngineBench bench = new();

    /// <summary>
    /// Layers are drawn in the order given here, so Front covers Back.
    /// </summary>
    public DrawOrderTests() => SortingLayers.Define("Back", "Front");

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The layer outweighs the order, and with both equal the later sibling wins. An undefined
    /// layer lies beneath Back, even with order 9 against 0.
    /// </summary>
    [Theory]
    [InlineData("Front", 0, "Back", 5, "first")]
    [InlineData("Back", 0, "Front", 0, "second")]
    [InlineData("Back", 3, "Back", -2, "first")]
    [InlineData("Back", 1, "Back", 1, "second")]
    [InlineData("Unknown", 9, "Back", 0, "second")]
    public void The_world_is_drawn_by_layer_then_order_then_the_tree(
        string firstLayer, int firstOrder, string secondLayer, int secondOrder, string onTop)
    {
        Square(Red, firstLayer, firstOrder);
        Square(Blue, secondLayer, secondOrder);

        Assert.Equal(onTop == "first" ? SKColors.Red : SKColors.Blue, Middle());
    }

    [Fact]
    public void A_new_depth_is_followed_in_the_very_next_frame()
    {
        var red = Square(Red, "Back", 1);
        var blue = Square(Blue, "Back", 2);
        var green = Square(Green, "Back", 3);
        // Lime is Skia's pure green, 0, 255, 0; its Green is only half as bright.
        Assert.Equal(SKColors.Lime, Middle());

        // As many graphics as before, only their depths differ.
        (red.SortingOrder, green.SortingOrder) = (4, 0);
        Assert.Equal(SKColors.Red, Middle());

        (red.SortingLayer, blue.SortingLayer) = ("", "Front");
        Assert.Equal(SKColors.Blue, Middle());

        blue.Owner.SetActive(false);
        // Green shows at order 0 although red has order 4, because the layer is compared before
        // the order.
        Assert.Equal(SKColors.Lime, Middle());
    }

    [Fact]
    public void A_component_added_to_an_object_already_drawn_counts_from_the_next_frame()
    {
        Square(Red, "Back", 0);
        var bare = new SceneObject("Bare", bench.Runtime.Stage.Roots[0]) { Size = new Vector2(4, 4) };
        // This draws the bare object once with nothing to show, so the component below arrives on
        // an object the renderer has already met.
        Assert.Equal(SKColors.Red, Middle());

        bare.Add(new ColorFill { Color = Blue, SortingLayer = "Front" });
        Assert.Equal(SKColors.Blue, Middle());

        // The fade applies to the fill on its own object, so the red square behind comes through.
        bare.Add(new GroupFade { Alpha = 0 });
        Assert.Equal(SKColors.Red, Middle());
    }

    private ColorFill Square(Color color, string layer, int order)
    {
        // One common parent makes creation order the sibling order, which settles ties in depth.
        var parent = bench.Runtime.Stage.Roots.FirstOrDefault(root => root.Name == "World") ?? new SceneObject("World");
        var square = new SceneObject("Square", parent) { Size = new Vector2(4, 4) };
        return square.Add(new ColorFill { Color = color, SortingLayer = layer, SortingOrder = order });
    }

    private SKColor Middle()
    {
        using var image = bench.Render();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2);
    }
}
