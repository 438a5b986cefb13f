namespace Corvane.Game.Battle;

// The health bar, the numbers and the effects that show on the unit.
public sealed partial class UnitScript
{
    private const float EffectSeconds = 1.5f;

    // The scales of the numbers.
    private const float DamageScale = 0.01f;
    private const float CriticalDamageScale = 0.02f;
    private const float HealScale = 0.0035f;
    private const float BarrierScale = 0.0045f;
    private const float LargeBarrierScale = 0.01f;

    // The entries of the registry's damage text colours.
    private const int NormalColor = 0;
    private const int CriticalColor = 1;
    private const int HealColor = 2;

    /// <summary>Scales the damage numbers.</summary>
    public float fontSize { get; init; } = 1;

    /// <summary>None until it is first hit, burned, shielded or changed, and none once it is dead.</summary>
    public HpbarIcons? hpBar { get; private set; }

    /// <summary>Gives it a health bar if it has none.</summary>
    public void InstanceHPBar()
    {
        if (hpBar is null && !deadFlg)
        {
            var place = Position + HPBarPoint.Position;
            hpBar = (IsPlayer ? setting.Pool.InstangeObj3(place) : setting.Pool.InstangeObj2(place)).Get<HpbarIcons>();
            RefreshHPBar();
        }
    }

    /// <summary>Shows a barrier of this share of the maximum HP.</summary>
    public void SetEnergy(float value) => hpBar?.Barrier = value;

    private void RefreshHPBar()
    {
        hpBar?.Health = (float)HP / maxHP;
        hpBar?.ShowChanges(AddATK, AddDEF);
        SetEnergy((float)varrier / maxHP);
    }

    private void ReturnHPBar()
    {
        hpBar?.Node.Get<PoolAtache>()?.CallReturn();
        hpBar = null;
    }

    private void ShowEffect(Func<Node> template) => Node.Add(template()).Destroy(EffectSeconds);

    /// <summary>It shows over the health bar. In a melee, an ordinary hit that finds no room goes unshown.</summary>
    private void ShowDamageNumber(int damage, bool isCritical)
    {
        if (GlobalParam.lowEffFlg)
        {
            return;
        }
        var (text, scale) = (GlobalParam.GetNum(damage), fontSize * (isCritical ? CriticalDamageScale : DamageScale));
        var size = TextObj.DamageSize(text, scale);
        var place = Position + HPBarPoint.Position + Vector2.UnitY * (size.Y / 2 + unitType / Hundredths);
        if (setting.NumberRoom.Claim(new Zone(place, size), insist: isCritical) is { } lift)
        {
            var number = setting.Pool.InstangeObj1(place + Vector2.UnitY * lift).Get<TextObj>()!;
            number.Show(text, scale, setting.damageTextColor[isCritical ? CriticalColor : NormalColor]);
            number.text.Outline = FighterColors.DamageOutline[Side];
            number.text.Order = isCritical ? FighterOrder.CriticalNumbers : FighterOrder.Numbers;
            number.rb.Velocity = Vector2.UnitY * TextObj.DamageRise;
        }
    }

    private void ShowGain(int amount, float scale, Color color)
    {
        var number = setting.Pool.InstangeObj4(Position).Get<TextObj>()!;
        number.Show(GlobalParam.GetNum(amount), scale, color);
        number.rb.Velocity = Vector2.UnitY;
    }

    private void ShowSkillName(int skill) =>
        setting.Pool.InstangeObj5(Position + HPBarPoint.Position).Get<SkillNamePlate>()!
            .Show(skill, setting.skillTextColor[Side]);
}
