using Corvane.Game.Battle;
using SkiaSharp;

namespace Corvane.Tests.Battle;

public sealed class SkillLightTests : ShootingRange
{
    /// <summary>How much of a fighter can still be seen in the fire, at the least.</summary>
    private const double MinimumShowing = 0.4;

    /// <summary>
    /// Fire, sparks, blasts and the orbs of spells are light: a fighter caught in them stays in sight. The fighter is taken
    /// out of the same frame, and what its absence changes on the screen is weighed against what it changes without the skill.
    /// </summary>
    /// <param name="x">How far the fighter stands from the skill's user.</param>
    [Theory]
    [InlineData(18, 0.24, 2.96f, 0.34f)] // Explosive Heatwave at its third level, one of its ring of flames on the fighter
    [InlineData(74, 0.3, 3.6f, 0)] // Comet, as it bursts where it landed
    public void AFighterShowsThroughTheFireOfASkill(int skill, double seconds, float x, float y)
    {
        Game.ClearField();
        var (user, foe) = (Caster(-4), Dummy(-4 + x, y));
        var without = Presence(foe);
        Use(skill, user, UnitData.ShotDatas[skill, ShotCol.Kind] == ShotKind.Attack ? foe : user);
        Game.Wait(seconds);
        var within = Presence(foe);
        Assert.True(within > MinimumShowing * without, $"the fighter shows {within / without:P0} of itself");
    }

    /// <summary>How much the screen changes when the unit's figures are taken away for a moment, its health bar left.</summary>
    private double Presence(UnitScript unit)
    {
        var figures = unit.Node.ActiveDescendants().OfType<FigureAnimator>().ToArray();
        using var shown = SKBitmap.Decode(Game.App.Capture());
        Array.ForEach(figures, figure => figure.SetActive(false));
        using var gone = SKBitmap.Decode(Game.App.Capture());
        Array.ForEach(figures, figure => figure.SetActive(true));
        var sum = 0.0;
        for (var y = 0; y < shown.Height; y++)
        {
            for (var x = 0; x < shown.Width; x++)
            {
                var (a, b) = (shown.GetPixel(x, y), gone.GetPixel(x, y));
                sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
            }
        }
        return sum;
    }
}
