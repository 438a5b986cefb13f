/*
 * Checks what a unit holds once it has been spawned and a frame has passed: its stats, effects,
 * soldiers, skill charges and pictures. Bonuses of the kingdom are written to the save before the
 * battle opens, because the unit takes them up as it is set up. Party units and enemies go through
 * the same Spawn call and differ by party index.
 */
using Corvane.Game.Battle;

namespace Corvane.Tests.Battle;

public sealed class UnitSetupTests : Arena
{
    [Fact]
    public void APartyUnitGetsItsEffectsSoldiersAndTraining()
    {
        // Research gives 95 to the soldiers' attack, and the training of 30 levels must supply the
        // last 5 that make the doubling below.
        Open(save: Saves.AfterTutorial.WithUnits(30, Knight)
            .With(Keys.TecnologyKouka(Effect.KnockbackDistance), 45)
            .With(Keys.TecnologyKouka(Effect.GuardCount), 2)
            .With(Keys.TecnologyKouka(Effect.SoldierAttack), 95)
            .With(Keys.TecnologyKouka(Effect.BaseDamage), 50)
            .With(Keys.TecnologyKouka(Effect.DamageReduction), 7)
            .With(Keys.TecnologyKouka(Effect.CriticalDamage), 20));
        var attack = GetState.GetUnitParam(Knight)[UnitParam.Attack];
        // Spawned directly, because the arena's helpers would overwrite attack, defence and HP
        // with fixed numbers.
        var knight = UnitScript.Spawn(Knight, 0, Vector2.Zero);
        Game.Frame();

        // Six soldiers add 2 % each, and research and training together double that.
        Assert.Equal(attack + attack * 12 / 100 * 2, knight.atk);
        Assert.Equal((6, 6), (knight.souderNum, knight.solderObj.Count(soldier => soldier is not null)));
        Assert.Equal((5f, 15), (knight.atttackHitBack, knight.gateATK));
        // The critical bonus does not stay in its effect slot but moves to criticalAddBairitu as a
        // fraction, 20 becoming 0.2. Left in the slot, it would lower the unit's criticals.
        Assert.Equal((7, 0), (knight.koukaNum[Effect.DamageReduction], knight.koukaNum[Effect.CriticalDamage]));
        Assert.Equal(0.2f, knight.criticalAddBairitu);
        Assert.Null(knight.hpBar);
    }

    [Fact]
    public void AnEnemyGetsItsStrengthBonusAndOfTheKingdomsEffectsOnlyTheDropRate()
    {
        Open(save: Saves.AfterTutorial.With(Keys.TecnologyKouka(Effect.DamageDealt), 50)
            .With(Keys.TecnologyKouka(Effect.EquipmentDropRate), 9));
        GlobalParam.areaID = 13;
        var boss = UnitScript.Spawn(SlimeKing, UnitScript.EnemyIndex, Vector2.Zero);
        Game.Frame();

        int Base(int column) => GetState.GetParam(boss.unitLevel, UnitData.UnitDatas[SlimeKing, column], column);
        Assert.Equal(Base(UnitCol.Attack) * 108 / 100, boss.atk);
        Assert.Equal((Base(UnitCol.Defence) * 160 / 100, Base(UnitCol.Hp) * 160 / 100), (boss.def, boss.HP));
        // The sum equals the drop rate alone, which proves that no other effect, such as the 50
        // for damage, reached the enemy.
        Assert.Equal((9, 9), (boss.koukaNum[Effect.EquipmentDropRate], boss.koukaNum.Sum()));
    }

    [Fact]
    public void SkillsChargeOnlyAgainstATargetAndThePartysFirstInHalfTheTime()
    {
        const int Ruler = 62;
        var princess = Ally(Princess);
        Game.Wait(20);
        Assert.DoesNotContain(true, princess.skillFlg);

        var ruler = Enemy(Ruler, 5);
        var began = Time.Game;
        var charges = new[] { (Unit: princess, Slot: 1, Share: 0.5), (Unit: ruler, Slot: 0, Share: 1) };
        // Both skills charge from the same moment and the clock only moves forward, so the one due
        // first has to be awaited first.
        foreach (var (unit, slot, share) in charges.OrderBy(charge => charge.Unit.skillTime[charge.Slot] * charge.Share))
        {
            Game.WaitUntil(() => unit.skillFlg[slot]);
            Assert.Equal(unit.skillTime[slot] * share, Time.Game - began, 0.25);
        }
        Game.Wait(20);
        Assert.False(princess.skillFlg[0], "Her first skill is still locked.");

        // The arena holds attacks back with a huge attackTime. Setting it to 0 lets her act in the
        // next frame, which spends the charged skill and shows its name.
        princess.attackTime = 0;
        Game.Frame();
        Assert.False(princess.skillFlg[1]);
        var labels = Scene.Current.World.ActiveDescendants().OfType<Label>();
        Assert.Contains(labels, label => label.Text == LocaraizeText.SetSkillName(25));
    }

    [Fact]
    public void EveryUnitAndEverySkillHasItsPicture()
    {
        Open();
        var ids = Enumerable.Range(0, setting.battleUnitObj.Length);
        foreach (var id in ids.Where(id => UnitData.UnitDatas[id, UnitCol.Class] == UnitClass.General))
        {
            var unit = UnitScript.Spawn(id, UnitScript.EnemyIndex, Vector2.Zero).With(u => u.SetUnitData());
            // A skill ID of 0 or less marks an empty slot, which needs no picture.
            Assert.All(unit.skillID.Where(skill => skill > 0), skill => Assert.True(Art.Exists($"skill/{skill}")));
        }
        Assert.DoesNotContain(Art.Missing, name => name.StartsWith("figure/", StringComparison.Ordinal));
    }
}
