/*
 * Checks how SheetLayout packs pictures onto shared texture sheets and copies them there. Pack
 * returns a place for each picture, one width for all sheets and a height for each sheet. The
 * tests work from those numbers alone, except the last, which copies real pixels and looks at the
 * border around them.
 */
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

public sealed class SheetLayoutTests
{
    /// <summary>
    /// The last set must spill over: a 500 x 500 picture with its border takes 502 x 502, so a
    /// sheet of 2048 holds 4 x 4 = 16 of the 20. The third set has sides of exactly 512, the
    /// largest still accepted.
    /// </summary>
    public static TheoryData<string, (int W, int H)[]> Scenes => new()
    {
        { "two buttons", new[] { (120, 120), (120, 120) } },
        { "toppings of many sizes", Enumerable.Range(0, 60).Select(i => (20 + i * 7 % 180, 30 + i * 13 % 150)).ToArray() },
        { "pictures as large as a sheet takes", new[] { (512, 512), (512, 40), (3, 512), (1, 1) } },
        { "more than one sheet holds", Enumerable.Repeat((500, 500), 20).ToArray() },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_picture_and_its_border_lies_on_its_sheet_and_on_no_other_picture(string what, (int W, int H)[] sizes)
    {
        var (places, width, heights) = SheetLayout.Pack(sizes);

        Assert.True(width <= 2048 && heights.All(h => h <= 2048), what);
        // A place is the corner of the picture itself, so its cell starts one pixel before it and
        // ends one pixel after it. X1 and Y1 are exclusive: a picture 100 wide at X = 1 has a cell
        // from 0 to 102.
        var cells = sizes.Select((s, i) => (places[i].Sheet, X0: places[i].X - 1, Y0: places[i].Y - 1, X1: places[i].X + s.W + 1, Y1: places[i].Y + s.H + 1)).ToList();
        foreach (var c in cells)
            Assert.True(c.X0 >= 0 && c.Y0 >= 0 && c.X1 <= width && c.Y1 <= heights[c.Sheet], $"{what}: {c} off its {width} x {heights[c.Sheet]} sheet");
        for (int a = 0; a < cells.Count; a++)
        for (int b = a + 1; b < cells.Count; b++)
        {
            var (p, q) = (cells[a], cells[b]);
            // Because the ends are exclusive, cells that only touch, with X1 equal to the other's
            // X0, count as apart.
            bool apart = p.Sheet != q.Sheet || p.X1 <= q.X0 || q.X1 <= p.X0 || p.Y1 <= q.Y0 || q.Y1 <= p.Y0;
            Assert.True(apart, $"{what}: pictures {a} and {b} overlap");
        }
    }

    [Fact]
    public void Sheets_leave_little_room_unused()
    {
        // Forty 100 x 100 toppings: 40 cells of 102 x 102 are 416,160 pixels.
        var (_, width, heights) = SheetLayout.Pack(Enumerable.Repeat((100, 100), 40).ToArray());
        Assert.Single(heights);
        // The limit is 520,200 pixels, which allows a quarter more than the cells need.
        Assert.True(width * heights[0] <= 416_160 * 1.25, $"{width} x {heights[0]}");
    }

    [Theory]
    [InlineData(513, 10)]
    [InlineData(10, 513)]
    public void A_picture_larger_than_a_sheet_takes_is_refused(int w, int h)
    {
        Assert.False(SheetLayout.Fits(w, h));
        // The first picture fits, so one that is too large is enough to refuse the whole set.
        Assert.Throws<ArgumentException>(() => SheetLayout.Pack(new[] { (10, 10), (w, h) }));
    }

    [Fact]
    public void The_border_repeats_the_pictures_edge_so_it_blends_as_on_a_texture_of_its_own()
    {
        // A 2 x 2 picture: red, green / blue, white (premultiplied, opaque).
        var image = new RgbaImage(2, 2, new byte[] { 255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 255, 255, 255, 255 });
        var sheet = new byte[6 * 5 * 4];
        // The picture's corner goes to column 2, row 2 of a sheet 6 pixels wide, so its border
        // fills columns 1 and 4 and rows 1 and 4. Column 0, column 5 and row 0 must stay
        // untouched.
        SheetLayout.Copy(image, sheet, 6, 2, 2);
        (byte, byte, byte, byte) At(int x, int y) { int i = (y * 6 + x) * 4; return (sheet[i], sheet[i + 1], sheet[i + 2], sheet[i + 3]); }
        var (red, green, blue, white, none) = ((255, 0, 0, 255), (0, 255, 0, 255), (0, 0, 255, 255), (255, 255, 255, 255), (0, 0, 0, 0));
        var expected = new (int, int, int, int)[5, 6]
        {
            { none, none, none, none, none, none },
            { none, red, red, green, green, none },
            { none, red, red, green, green, none },
            { none, blue, blue, white, white, none },
            { none, blue, blue, white, white, none },
        };
        for (int y = 0; y < 5; y++)
        for (int x = 0; x < 6; x++)
            Assert.True(expected[y, x] == At(x, y), $"pixel {x}, {y}: {At(x, y)}");
    }
}
