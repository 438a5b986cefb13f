/*
 * Gives the shot tests their units, a direct way to use a skill and a temporary change to the shot
 * table. Caster and Dummy both go through Rooted, so damage reads as Full minus HP. Use does not
 * wait, so a test must let game time pass before a shot can land.
 */
using Corvane.Game.Battle;

namespace Corvane.Tests.Battle;

/// <summary>An arena whose units are not pushed about, and in which a test may rewrite a row of the shot table.</summary>
public abstract class ShootingRange : Arena
{
    protected const int Full = 1_000_000;

    protected static void Use(int skill, UnitScript user, UnitScript? target) =>
        setting.skillMaster.DoSkill(user.IsPlayer, user.Attack, skill, target, user, user.Position);

    protected static void WithRow(int row, (int Column, int Value)[] cells, Action play)
    {
        var original = (int[,])UnitData.ShotDatas.Clone();
        foreach (var (column, value) in cells)
        {
            UnitData.ShotDatas[row, column] = value;
        }
        try
        {
            play();
        }
        finally
        {
            // Copied back into the same array, and in a finally block, so a failed assertion in
            // play cannot leave the changed row to later tests.
            Array.Copy(original, UnitData.ShotDatas, original.Length);
        }
    }

    protected static UnitScript Rooted(UnitScript unit) => unit.With(u => (u.HP, u.maxHP, u.HitBackTaisei) = (Full, Full, 0));

    protected UnitScript Caster(float x = -6, float y = 0) => Rooted(Ally(Knight, x, y));

    protected UnitScript Dummy(float x, float y = 0) => Rooted(Enemy(Spearman, x, y));
}
