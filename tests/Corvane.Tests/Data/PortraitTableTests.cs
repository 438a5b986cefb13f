/*
 * Checks by pixel comparison where the face table puts a unit's calm face. The test draws portrait
 * and face, turns the table's offset into the top left corner of the face, and scores that corner
 * and four shifted ones with Difference. The corner from the table must score strictly lowest.
 */
using SkiaSharp;

namespace Corvane.Tests.Data;

/// <summary>Holds the face table and the drawn portraits together.</summary>
public sealed class PortraitTableTests
{
    private static readonly Vector2[] Slips = [new(9, 0), new(-9, 0), new(0, 9), new(0, -9)];

    // The five with a size and pivot of their own, and two of the rest, one of whom looks right.
    [Theory]
    [InlineData(0)]
    [InlineData(33)]
    [InlineData(37)]
    [InlineData(84)]
    [InlineData(143)]
    [InlineData(30)]
    [InlineData(67)]
    public void TheCalmFaceMatchesThePortraitBestWhereTheTablePutsIt(int unit)
    {
        var portrait = Pictures.Portrait[unit];
        var side = TextData.UnitFaceDatas[unit, FaceCol.Side];
        // Y is negated because bitmap rows count downwards.
        var offset = new Vector2(TextData.UnitFaceDatas[unit, FaceCol.X], -TextData.UnitFaceDatas[unit, FaceCol.Y]);
        using var body = portrait.ToBitmap((int)portrait.Size.Y);
        using var face = Pictures.Face(unit, 0).ToBitmap((int)side);
        // The last term moves the corner right by half of height minus width, as for a portrait
        // centred in a square bitmap.
        var corner = portrait.Pivot + offset - new Vector2(side / 2) + new Vector2((portrait.Size.Y - portrait.Size.X) / 2, 0);

        var placed = Difference(body, face, corner);

        Assert.All(Slips, slip => Assert.True(placed < Difference(body, face, corner + slip), $"fits better at {slip}"));
    }

    private static long Difference(SKBitmap body, SKBitmap face, Vector2 corner)
    {
        long sum = 0;
        for (var y = 0; y < face.Height; y++)
        {
            for (var x = 0; x < face.Width; x++)
            {
                var over = face.GetPixel(x, y);
                // Weighting by alpha makes fully transparent face pixels add nothing.
                sum += over.Alpha * Math.Abs(over.Green - body.GetPixel((int)corner.X + x, (int)corner.Y + y).Green);
            }
        }

        return sum;
    }
}
