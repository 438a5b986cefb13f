/*
 * Starts each game directly in a fight. Film takes a run of pictures at a fixed interval, while
 * Statuses puts effects on six units by hand and takes a single picture of them together.
 */
using Corvane.Game.Battle;

namespace Corvane.Dev;

/// <summary>Runs of frames from an early, a middle and a late battle and from a replay, and every status on a unit.</summary>
public sealed class FightersChapter : IChapter
{
    private const int Frames = 6;
    private const int AttackRaise = 28, DefenceCut = 4;

    public void Shoot(Gallery gallery)
    {
        var save = Saves.AfterTutorial;
        Film(gallery, "early", save.WithParty(2, 33, 37), 0, BattleKind.Invasion, 0.16);
        Film(gallery, "middle", save.WithParty(20, 33, 38, 34, 37, 41).WithStrength(1100), 13, BattleKind.Invasion, 1.5);
        var army = save.WithParty(34, Battles.FullParty).WithStrength(60000)
            .With(Keys.TecnologyKouka(Effect.GuardCount), 7).With(Keys.TecnologyKouka(Effect.GuardRank), 5);
        Film(gallery, "late", army, 37, BattleKind.Invasion, 2);
        Film(gallery, "replay", save.WithParty(9, 33, 38, 37).WithStrength(30), 5, BattleKind.Replay, 3);
        Statuses(gallery, save.WithParty(4, 33, 38, 34, 40, 37, 41));
    }

    private static void Film(Gallery gallery, string name, Save save, int stage, int kind, double interval)
    {
        using var game = gallery.Start(save).Fight(stage, kind);
        var party = setting.UnitPoolObj[UnitPool.Player].Units;
        // Filming waits until a player's unit has been hit and has its health bar, so the first
        // picture already shows the fight under way.
        game.WaitUntil(() => party.Exists(unit => unit.hitDamageFlg && unit.hpBar is not null));
        for (var frame = 0; frame < Frames; frame++)
        {
            // The first frame is taken without delay, so six frames span five intervals: 0.8
            // seconds for "early" and 10 for "late".
            gallery.Shot(game.Wait(frame == 0 ? 0 : interval), $"fight-{name}-{frame}");
        }
    }

    private static void Statuses(Gallery gallery, Save save)
    {
        using var game = gallery.Start(save).Fight(3, BattleKind.Invasion);
        // The indexes below rely on the six units given in the save.
        var party = setting.UnitPoolObj[UnitPool.Player].Units;
        party[0].StartFreeze();
        party[1].StartFream(1);
        party[2].setVarrier(party[2].maxHP / 2, criticalFlg: false);
        party[3].CallParamChange(AttackRaise);
        party[3].CallParamChange(DefenceCut);
        // Damage comes before healing so that there is something to restore: half the maximum is
        // dealt and a quarter given back.
        party[4].FlameDamage(party[4].maxHP / 2);
        party[4].DoHeal(party[4].maxHP / 4);
        party[5].DoDead();
        gallery.Shot(game.Wait(0.4), "fight-statuses");
    }
}
