namespace Corvane.Game.Battle;

// Charging, choosing and firing skills.
public sealed partial class UnitScript
{
    private const int NoSkill = ShotTable.NoSkill;
    private const int SkillSlots = 3;
    private const float ChargeTick = 0.1f;
    private const float SelfHealBelow = 0.7f;
    private const float SideIsHurtAt = 0.9f;

    /// <summary>The unit whose HP stands for the whole side's. Allies' heals and regeneration pass it by.</summary>
    internal const int MonarchID = 0;

    /// <summary>By slot: the skill's shot row, its cooldown in seconds, and whether it is charged.</summary>
    public readonly int[] skillID = new int[SkillSlots];

    public readonly float[] skillTime = new float[SkillSlots];
    public readonly bool[] skillFlg = new bool[SkillSlots];

    /// <summary>The skill chosen to fire, or -1.</summary>
    public int doSkillID = NoSkill;

    /// <summary>Its slot.</summary>
    public int skillNum = NoSkill;

    private bool Speaks => TextData.UnitTalkPosData[unitID, PortraitCol.Scale] != 0;

    /// <summary>Chooses the highest charged skill that is of use now, and tells whether there is one.</summary>
    public bool CheckSkill()
    {
        for (var slot = SkillSlots - 1; slot >= 0; slot--)
        {
            if (skillFlg[slot] && IsOfUse(Shot(skillID[slot], ShotCol.Kind)))
            {
                (doSkillID, skillNum) = (skillID[slot], slot);
                return true;
            }
        }
        doSkillID = skillNum = NoSkill;
        return false;
    }

    /// <summary>Announces the chosen skill and attacks with it.</summary>
    public void SkillStanbuy()
    {
        SetNormalAnimation();
        ShowSkillName(doSkillID);
        if (Speaks)
        {
            var tier = doSkillID - Row(UnitCol.Skill1);
            Say(tier >= 0 && tier < (IsPlayer ? SkillLevels.Count : 1) ? BubbleLine.FirstSkill : BubbleLine.OtherSkill);
        }
        DoAttack();
    }

    /// <summary>Fires the chosen skill and begins to charge it again.</summary>
    public void DoSkill()
    {
        var kind = Shot(doSkillID, ShotCol.Kind);
        var target = kind == ShotKind.Heal ? WeakestAlly()
            : kind != ShotKind.Attack && Shot(doSkillID, ShotCol.Scope) == ShotScope.Single ? this
            : targetScript;
        setting.skillMaster.DoSkill(IsPlayer, Attack, doSkillID, target, this, Position);
        skillFlg[skillNum] = false;
        StartCharging(skillNum, skillTime[skillNum]);
        doSkillID = skillNum = NoSkill;
    }

    public IEnumerator<Wait> SkillChage0(float time) => SkillChage(0, time);

    public IEnumerator<Wait> SkillChage1(float time) => SkillChage(1, time);

    public IEnumerator<Wait> SkillChage2(float time) => SkillChage(2, time);

    /// <param name="tiers">By slot, what is added to the skill's row; -1 for one that is still locked.</param>
    /// <param name="recastCut">Percent taken off the cooldowns.</param>
    /// <param name="firstCharge">The share of its cooldown that a skill waits before its first use.</param>
    private void LearnSkills(int[] tiers, int recastCut, float firstCharge)
    {
        foreach (var (slot, tier) in tiers.Index())
        {
            if (tier != NoSkill && Row(UnitCol.Skill1 + slot) is not NoSkill and var skill)
            {
                skillID[slot] = skill + tier;
                skillTime[slot] = Shot(skillID[slot], ShotCol.Recast) / Hundredths * (1 - recastCut / Hundredths);
                StartCharging(slot, skillTime[slot] * firstCharge);
            }
        }
    }

    private void StartCharging(int slot, float time) =>
        StartRoutine(slot switch { 0 => SkillChage0(time), 1 => SkillChage1(time), _ => SkillChage2(time) });

    /// <summary>Charges a slot. Only time in the fight and with a target counts.</summary>
    private IEnumerator<Wait> SkillChage(int slot, float time)
    {
        const float Rounding = 1e-3f;
        do
        {
            yield return Wait.Seconds(ChargeTick);
            time -= targetScript is not null && IsFighting ? ChargeTick : 0;
        }
        while (time > Rounding);
        skillFlg[slot] = true;
    }

    private bool IsOfUse(int kind) => kind switch
    {
        ShotKind.SelfHeal => HP < maxHP * SelfHealBelow,
        ShotKind.WhenSideIsHurt => GlobalParam.playerHP <= GlobalParam.playerMaxHP * SideIsHurtAt,
        _ => !ShotKind.NeedsTarget(kind) || targetScript is not null,
    };

    private UnitScript WeakestAlly() =>
        Allies.Where(ally => ally.IsAlive && ally.unitID != MonarchID).MinBy(ally => ally.HP) ?? this;

    private void Say(int line) => setting.leaderTalkWindow[Side].OpenWindow(unitID, line);
}
