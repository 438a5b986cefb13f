/*
 * Takes a unit out of the battle and, for party units, back into it. DoDead does what both sides
 * share, then branches: a party unit's fall may lose the battle, while an enemy's fall arranges
 * its replacement, drops loot and may end a wave or win. PlayerRezarect refills HP over time and
 * finishes with Dorezarect, which reverses the state that DoDead set. The counts in GlobalParam
 * must change exactly once for each death or revival, and deadFlg guards that.
 */
namespace Corvane.Game.Battle;

// Death, what it leaves and what it decides, and revival.
public sealed partial class UnitScript
{
    /// <summary>
    /// Longer than the 0.15 seconds at most (6 pickups, 0.025 apart) during which InstanceDropItem
    /// still reads this unit's position.
    /// </summary>
    private const float MonsterLingers = 0.35f;
    private const float DeathEffectSeconds = 1.2f;
    private const int MostPickups = 6;

    /// <summary>The share of the stage's drop base that one pickup is worth.</summary>
    private const float PickupWorth = 0.25f;

    private const float PickupInterval = 0.025f;
    private const float PickupFallSeconds = 0.5f;

    // Self-revival: the share of its HP that returns at each tick, which shrinks with every revival.
    private const float RevivalTick = 0.8f;
    private const float RevivalShare = 0.05f;
    private const float RevivalFatigue = 0.009f;
    private const int MostFatigue = 10;

    /// <summary>How often it has been revived.</summary>
    public int rezarectCount;

    /// <summary>
    /// Boxes gained in this battle count along with the items already held, so DropBox's increment
    /// uses up room at once.
    /// </summary>
    private static bool HasRoomForBox => GlobalParam.getItemCount + GlobalParam.haveItemNum < GlobalParam.haveMaxItemNum;

    /// <summary>Dies, unless the battle is paused or decided.</summary>
    public void DoDead()
    {
        if (deadFlg || !IsUndecided)
        {
            return;
        }
        (deadFlg, RetruneHomeFlg, targetScript) = (true, true, null);
        // Stops the repeated target search, which would otherwise go on for a dead unit;
        // Dorezarect starts it again.
        CancelCalls(CallSarch);
        OffAttackCollider();
        (Node.Tag, Node.Layer) = (BattleTags.Untagged, BattleLayers.None);
        animator.IsFrozen = false;
        animator.State = FigureState.Dead;
        bossMark?.SetActive(false);
        ReturnHPBar();
        LoseSoldiersDownTo(0);
        if (IsPlayer)
        {
            FallAsPartyUnit();
        }
        else
        {
            FallAsEnemy();
        }
        (HP, body.Velocity) = (0, Vector2.Zero);
        HitSE(HitSound.Death);
    }

    /// <summary>Brings a party unit back into the fight with all its HP.</summary>
    public void Dorezarect()
    {
        // Must be read before deadFlg is cleared below. Deaths at home do not lower playerNum, so
        // revivals there must not raise it.
        if (deadFlg && GlobalParam.BattleType != BattleKind.Home)
        {
            GlobalParam.playerNum++;
        }
        (body.IsKinematic, body.Velocity) = (true, Vector2.Zero);
        deadFlg = hitDamageFlg = RetruneHomeFlg = false;
        (HP, attackAddTime) = (maxHP, 0);
        rezarectCount++;
        JoinSide();
        animator.State = FigureState.Idle;
        hpBar?.ResetColor();
        RefreshHPBar();
        OpenHitCollider();
        // Cancelling first keeps a call on a living unit from leaving two search timers running.
        CancelCalls(CallSarch);
        Every(SearchInterval, SearchInterval, CallSarch);
        CallSarch();
    }

    /// <summary>Regains its HP bit by bit and then revives. It gives up when the fight ends.</summary>
    public IEnumerator<Wait> PlayerRezarect()
    {
        while (HP < maxHP)
        {
            yield return Wait.Seconds(RevivalTick);
            // Checked after the wait, since the fight may have ended during it.
            if (!IsFighting)
            {
                yield break;
            }
            var share = RevivalShare - RevivalFatigue * Math.Min(rezarectCount, MostFatigue);
            // With 1000 maximum HP and no earlier revival each tick gives 50, so a full recovery
            // from zero takes 20 ticks, or 16 seconds. At least 1 HP returns each time, so the
            // loop always moves towards its end.
            HP = Saturate.Add(HP, Math.Max(1, (int)(share * maxHP)));
            RefreshHPBar();
        }
        Dorezarect();
    }

    private void FallAsPartyUnit()
    {
        if (GlobalParam.BattleType == BattleKind.Home)
        {
            // At home the fall is stored as zero HP under the unit's ID and cannot lose the game.
            Store.SetInt(Keys.BattleUnitHP(unitID), 0);
        }
        else if (--GlobalParam.playerNum <= 0)
        {
            GlobalParam.nextStep = GlobalParam.STEP.GAMEOVER;
        }
        SayLastWords();
    }

    private void FallAsEnemy()
    {
        // An enemy without a post only lowers the count of attackers; one with a post has that
        // post set to respawn and its saved soldiers reset.
        if (spornPos == NoPost)
        {
            setting.enemyBaseControoler.attackUnitSpornCount--;
        }
        else
        {
            setting.enemyBaseControoler.SetResporn(spornPos);
            SaveSoldiers(reset: true);
        }
        DropLoot();
        // Persons are not destroyed here; other bodies are.
        if (BodyKind.IsPerson(Row(UnitCol.Body)))
        {
            SayLastWords();
        }
        else
        {
            Vanish();
        }

        var leavesBox = GetState.CheckMaterialDrop(koukaNum[Effect.EquipmentDropRate]) || bossFlg;
        // The decrement stands first so that enemyNum falls in every kind of battle. Behind the
        // Replay test it would be skipped in the others.
        var endsWave = --GlobalParam.enemyNum <= 0 && GlobalParam.BattleType == BattleKind.Replay;
        // The last enemy of a wave leaves a box even if the drop roll failed. A lack of room stops
        // the box but not the end of the wave.
        if ((leavesBox || endsWave) && HasRoomForBox)
        {
            DropBox();
        }
        if (endsWave)
        {
            EndWave();
        }
    }

    private static void EndWave()
    {
        if (--GlobalParam.waveCount <= 0)
        {
            GlobalParam.nextStep = GlobalParam.STEP.GAMECLEAR;
        }
        else
        {
            setting.enemyBaseControoler.CallStartRandomSporne();
        }
    }

    private void SayLastWords()
    {
        if (Speaks)
        {
            // The upper bound is exclusive, so 1 is added to let FallenB be chosen.
            Say(Rng.Range(BubbleLine.FallenA, BubbleLine.FallenB + 1));
        }
    }

    private void Vanish()
    {
        // Undoes what DoDead set, as this body is removed where it fell.
        RetruneHomeFlg = false;
        animator.Fall(MonsterLingers);
        Node.Destroy(MonsterLingers);
        Scene.Current.World.Add(setting.DeadEff().At(Position.X, Position.Y)).Destroy(DeathEffectSeconds);
    }

    private void DropLoot()
    {
        var item = Rng.Range(Item.Food, Item.Gold + 1);
        var pickups = Rng.Range(1, MostPickups + 1);
        var dropBase = GlobalParam.BattleType == BattleKind.Invasion
            ? GameData.AreaData[GlobalParam.areaID, AreaCol.DropBase]
            : GameData.DungeonData[GlobalParam.areaID, DungeonCol.DropBase];
        // Four pickups are worth the drop base exactly, six worth one and a half times it. The
        // whole sum is passed on here, before any pickup is launched.
        GetState.SetHaveItemNum(item, (int)(pickups * PickupWorth * dropBase));
        StartRoutine(InstanceDropItem(pickups, item));
    }

    private IEnumerator<Wait> InstanceDropItem(int num, int itemID)
    {
        for (var i = 0; i < num; i++)
        {
            var toss = new Vector2(Rng.Looks.Range(-2.5f, 2.5f), Rng.Looks.Range(6, 6.5f));
            // Looked up anew for each pickup, because the attacker may cease to exist between two
            // of them.
            var collector = tmpUsp.Exists() ? tmpUsp : null;
            DropItem.Launch(itemID, Position, toss, collector?.Node, collector, PickupFallSeconds);
            yield return Wait.Seconds(PickupInterval);
        }
    }

    private void DropBox()
    {
        // The tier indexes both the box counts and the templates, so each needs an entry for 0, 1
        // and 2.
        var tier = Row(UnitCol.Body) switch { BodyKind.Elite => 1, BodyKind.Boss => 2, _ => 0 };
        GlobalParam.getItemCount++;
        GlobalParam.getItemBoxRearty[tier]++;
        Scene.Current.World.Add(setting.dropMaterial[tier]().At(Position.X, Position.Y));
        setting.soundController.SoundPlay(Sfx.BoxDrop);
    }
}
