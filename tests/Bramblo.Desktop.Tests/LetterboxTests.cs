/*
 * Checks the size of the view drawn within a window, and the conversion from window pixels to view
 * units.
 */
using Bramblo.Desktop.Windowing;
using SkiaSharp;

namespace Bramblo.Desktop.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1600, 900, 1600, 900)]
    [InlineData(800, 1000, 800, 600)]
    [InlineData(3000, 900, 2100, 900)]
    public void The_pointer_finds_the_corner_of_the_view_where_it_is_drawn(int x, int y, int width, int height)
    {
        var view = Letterbox.Within(new(x, y));
        var corner = Letterbox.ToView(new(view.Right, view.Top), new(x, y));

        Assert.Equal(new SKSizeI(width, height), view.Size);
        // The top is 5.4 units above the centre, so at 1600 × 900 the right edge is 5.4 × 16 / 9 =
        // 9.6.
        Assert.Equal(5.4 * width / height, corner.X, precision: 3);
        Assert.Equal(5.4, corner.Y, precision: 3);
    }
}
