using Corvane.Game.Battle;

namespace Corvane.Dev;

/// <summary>Every skill and shot in flight, six to a picture, just after it is loosed and a moment later.</summary>
public sealed class SkillsChapter : IChapter
{
    private const int Caster = 41, Dummy = 73;
    private const int Tough = 1_000_000;

    private static readonly Vector2[] Places = [new(-6, 3), new(3, 3), new(-5, -6), new(1.5f, -6), new(-6, -15), new(3, -15)];
    private static readonly int[][] TwoSkillsByLevel =
        [[18, 36, 17, 35, 16, 34], [24, 27, 23, 26, 22, 25], [12, 42, 11, 41, 10, 40], [30, 48, 29, 47, 28, 46], [21, 39, 20, 38, 19, 37]];
    private static readonly Vector2 ToTarget = new(2.6f, 4.4f);

    public void Shoot(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial.WithParty(1, Caster));

        // A skill's levels differ in name only by their number. Three pages of pairs of skills stand for all in showing them.
        var skills = Enumerable.Range(0, UnitData.ShotDatas.GetLength(0))
            .DistinctBy(row => UnitData.SkillNameJP[row, Language.English].TrimEnd('1', '2', '3'));
        foreach (var rows in skills.Chunk(Places.Length).Concat(TwoSkillsByLevel))
        {
            game.Fight(0, BattleKind.Invasion).Wait(2).ClearField();
            var pairs = Places
                .Select(place => (UnitScript.Spawn(Caster, 0, place),
                    UnitScript.Spawn(Dummy, UnitScript.EnemyIndex, place + ToTarget)))
                .ToArray();
            game.Frame();
            foreach (var (row, (caster, dummy)) in rows.Zip(pairs))
            {
                (dummy.HP, dummy.maxHP) = (Tough, Tough);
                var isAttack = UnitData.ShotDatas[row, ShotCol.Kind] == ShotKind.Attack;
                setting.skillMaster.DoSkill(true, caster.Attack, row, isAttack ? dummy : caster, caster, caster.Position);
            }
            foreach (var unit in setting.UnitPoolObj.SelectMany(pool => pool.Units))
            {
                (unit.speed, unit.attackTime) = (0, float.MaxValue);
            }
            gallery.Shot(game.Wait(0.24), $"skills-{rows[0]:000}-a");
            gallery.Shot(game.Wait(0.28), $"skills-{rows[0]:000}-b");
        }
    }
}
