/*
 * Draws small SVG pictures onto a transparent 20 by 20 bitmap and checks the one pixel at (15,
 * 15), which each case is built to paint or to leave empty. Bodies with something the reader
 * doesn't support must throw while being read, before anything is drawn.
 */
using System.Text;
using SkiaSharp;

namespace Corvane.Tests.Platform;

public sealed class SvgFileTests
{
    private const string Square = """<rect id="a" width="10" height="10"/>""";

    /// <summary>
    /// The square covers 0 to 10, so it reaches the pixel only when moved by 10 or turned about
    /// (20, 20), and as a clip it leaves the pixel empty. Group opacity applies after the circles
    /// are combined, so no red shows through the blue. The gradient spans the rectangle, not the
    /// picture: 15.5 lies a quarter of the way from 14 to 20, before the red stop at 40%.
    /// </summary>
    [Theory]
    [InlineData($"""<defs>{Square}</defs><g fill="#F00"><use href="#a" x="10" y="10"/></g>""", "#ffff0000")]
    [InlineData($"""<defs>{Square}</defs><use href="#a" fill="#F00" transform="translate(20 20) rotate(180)"/>""", "#ffff0000")]
    [InlineData($"""<clipPath id="c">{Square}</clipPath><rect width="20" height="20" clip-path="url(#c)"/>""", "#00000000")]
    [InlineData("""<g opacity="0.5"><circle r="30" fill="#F00"/><circle r="30" fill="#00F"/></g>""", "#800000ff")]
    [InlineData("""<path d="M0 0H20V20H0ZM12 12H18V18H12Z" fill-rule="evenodd"/>""", "#00000000")]
    [InlineData("""<path d="M0 15H20" fill="none" stroke="#0F0" stroke-width="4"/>""", "#ff00ff00")]
    [InlineData("""
        <linearGradient id="g"><stop offset="40%" stop-color="#F00"/><stop offset="50%" stop-color="#00F"/></linearGradient>
        <rect x="14" width="6" height="20" fill="url(#g)"/>
        """, "#ffff0000")]
    public void DrawsWhatThePicturesUse(string body, string colorInTheLowerRightQuarter)
    {
        using var picture = Read(body);
        using var bitmap = new SKBitmap(20, 20);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        Assert.Equal(colorInTheLowerRightQuarter, bitmap.GetPixel(15, 15).ToString());
    }

    [Theory]
    [InlineData("<text>Hello</text>")]
    [InlineData("""<rect style="fill:red"/>""")]
    [InlineData("""<use href="#missing"/>""")]
    public void RefusesWhatItWouldDrawWrongly(string body) => Assert.Throws<InvalidDataException>(() => Read(body));

    private static SKPicture Read(string body) =>
        SvgFile.Read(new MemoryStream(Encoding.UTF8.GetBytes($"""<svg width="20" height="20">{body}</svg>""")));
}
