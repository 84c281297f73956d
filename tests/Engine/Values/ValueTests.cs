/*
 * Checks plain values without a running app: numbers as text, colours read from HTML notation, and
 * pictures turned into pixels. The picture tests share one small drawing, 4 by 2 with its left
 * half red and the rest clear, so the edge between the halves shows whether size and scale are
 * right.
 */
namespace TrigLoom.Engine.Tests;

/// <summary>
/// The float 0.35 is really a little under 0.35, yet "0.4" is expected, so rounding has to follow
/// the decimal digits as written and not the exact binary value. Rounding halves to even would turn
/// 12.5 into 12.
/// </summary>
public sealed class ValueTests
{
    [Theory]
    [InlineData(12.5f, 0, "13")]
    [InlineData(-12.5f, 0, "-13")]
    [InlineData(-0.3f, 0, "0")]
    [InlineData(-0.04f, 1, "0.0")]
    [InlineData(74.25f, 1, "74.3")]
    [InlineData(0.35f, 1, "0.4")]
    [InlineData(float.PositiveInfinity, 1, "Infinity")]
    public void Halves_round_away_from_zero_and_zero_has_no_sign(float value, int decimals, string expected) =>
        Assert.Equal(expected, NumberText.Fixed(value, decimals));

    /// <summary>
    /// A short form doubles each digit, so f80 becomes FF8800, and a fourth pair is the alpha. The
    /// rejected cases expect alpha 0 too, so a failed parse must hand back a clear colour.
    /// </summary>
    [Theory]
    [InlineData("#f80", "FF8800", 255)]
    [InlineData("#11223344", "112233", 0x44)]
    [InlineData("red", "FF0000", 255)]
    [InlineData("112233", null, 0)]
    [InlineData("#11223", null, 0)]
    public void Html_colours_need_a_hash_or_a_name(string text, string? hex, byte alpha)
    {
        var isColor = Color.TryParseHtml(text, out var color);
        Assert.Equal((hex, alpha), (isColor ? color.ToHex() : null, Color.ToByte(color.A)));
    }

    [Fact]
    public void A_drawn_picture_survives_being_stored_as_png()
    {
        var svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 2"><rect width="2" height="2" fill="#f00"/></svg>""";
        var png = Texture.FromSvg("half", svg).Rasterize(scale: 2).EncodePng();
        var pixels = Pixels.Decode(png)!;

        // Scale 2 makes 8 by 4 pixels, so column 3 is the last red one and column 4 the first
        // clear one.
        Assert.Equal((8, 4, Color.Red, 0f), (pixels.Width, pixels.Height, pixels.At(3, 3), pixels.At(4, 3).A));
        // Data that is cut short or empty yields null instead of an exception.
        Assert.Null(Pixels.Decode(png[..(png.Length / 2)]));
        Assert.Null(Pixels.Decode([]));
    }

    [Fact]
    public void A_drawing_is_made_at_its_own_scale_on_each_axis()
    {
        var svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 2"><rect width="2" height="2" fill="#f00"/></svg>""";
        var pixels = Texture.FromSvg("half", svg).Rasterize(new Vector2(4, 0.5f));

        // All of it is drawn, stretched: the left half red, the right half clear.
        Assert.Equal((16, 1), (pixels.Width, pixels.Height));
        // Red is 2 units wide, and 2 * 4 = 8 pixels fill columns 0 to 7.
        Assert.Equal((Color.Red, 0f), (pixels.At(7, 0), pixels.At(8, 0).A));
    }

    [Fact]
    public void A_drawing_into_a_kept_buffer_is_the_drawing_of_its_own()
    {
        var svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 2"><rect width="2" height="2" fill="#f00"/></svg>""";
        var texture = Texture.FromSvg("half", svg);
        var decoded = Pixels.Decode(texture.Rasterize(3).EncodePng())!;
        var buffer = new byte[64 * 64 * 4];
        // A filling other than zero exposes pixels that a drawing skips because it takes the
        // buffer to be clear.
        Array.Fill(buffer, (byte)0x5a);

        // What a larger drawing left in the buffer must not show through a smaller one's clear pixels.
        foreach (var scale in new[] { new Vector2(16, 8), new Vector2(4, 0.5f), new Vector2(1.3f, 2.7f) })
        {
            var (width, height) = texture.SizeAt(scale);
            texture.Rasterize(scale, buffer);
            Assert.Equal(texture.Rasterize(scale).Rgba, buffer[..(width * height * 4)]);
        }

        // The source is 12 by 6, so this tries the unchanged size first, then one that shrinks one
        // axis and stretches the other.
        foreach (var (width, height) in new[] { (12, 6), (5, 9) })
        {
            decoded.Resize(width, height, buffer);
            Assert.Equal(decoded.Resized(width, height).Rgba, buffer[..(width * height * 4)]);
        }

        // This would need 400 * 200 * 4 = 320000 bytes, and the buffer has 16384.
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.Rasterize(new Vector2(100), buffer));
    }
}
