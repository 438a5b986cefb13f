namespace Corvane.Game.Units;

/// <summary>A plate that tells what a skill does at one of its tiers, and what unlocks that tier.</summary>
public sealed class SkillDetealWindow : Component
{
    /// <summary>The tier that the plate stands for.</summary>
    public readonly int posID;

    /// <summary>Skills that only launch another shot, which is the one to describe.</summary>
    private static readonly int[] Launchers = [261, 262, 263, 265, 268, 271, 285, 294, 298, 302, 303, 304, 305, 307, 378, 379];

    /// <summary>A plot's slots for the rate of production bonuses, which is kept in tenths of a percent.</summary>
    private static readonly int[] BonusRateSlots = [3, 9, 15, 21, 27, 33];

    private static readonly Skin Shade = new((canvas, area) => Skins.Round(canvas, area, 26, Palette.PanelEdge.WithAlpha(0.3f)));

    private readonly bool spesialFlg;
    private readonly Label skillText;
    private readonly Flex recastLine;
    private readonly Label recastText;
    private readonly Image[] starObj;
    private readonly Image nextArrow;
    private readonly Box graySeet;
    private readonly Flex unlockLine;
    private readonly Label unlockLevelText;
    private readonly Label specialTitleObj;

    /// <param name="special">The plate of a special skill, which is unlocked as a whole.</param>
    public SkillDetealWindow(int tier, bool special = false)
    {
        (posID, spesialFlg) = (tier, special);
        Node = Parchment(
            Row(Row(Each(tier + 1, out starObj, _ => Icon("star", 60))).Spaced(-4),
                Outlined(UnitTexts.Special).With(title => title.SetActive(special)).As(out specialTitleObj),
                Spacer(),
                Row(Icon("clock", 48), Ink(Ui.Text(Ui.Recast), Theme.SmallText), Ink().As(out recastText))
                    .Spaced(Theme.SmallGap).As(out recastLine)).High(64),
            Paragraph().As(out skillText),
            Stack().Skinned(Shade).Floating(Align.Fill, Align.Fill).As(out graySeet),
            Pill(Icon("lock", 48), Text("", Theme.SmallText).As(out unlockLevelText))
                .Floating(Align.Centre, Align.Start).At(-60, -28).Hidden().As(out unlockLine),
            Icon("down", 60).Floating(Align.Centre, Align.Start).At(0, 46)
                .With(arrow => arrow.SetActive(tier > 0)).As(out nextArrow))
            .Spaced(Theme.SmallGap);
    }

    public static int CheckSkillChangeID(int id) =>
        Launchers.Contains(id) && id < UnitData.ShotDatas.GetLength(0) ? UnitData.ShotDatas[id, ShotCol.Next] : id;

    /// <param name="type">A kind of <see cref="UnitSkill"/>, which says what <paramref name="ID"/> is.</param>
    /// <param name="skillLevel">The tier that the unit has reached.</param>
    public void ShowPlate(int type, int ID, int atk, int skillLevel, int unitID, bool specialUnrockFlg, int unlockLevel)
    {
        ShowLock(spesialFlg ? !specialUnrockFlg : skillLevel < posID, unlockLevel);
        recastLine.SetActive(false);
        switch (type)
        {
            case UnitSkill.Battle:
                ShowBattleSkill(CheckSkillChangeID(ID), atk);
                break;
            case UnitSkill.Personal:
                var value = GetState.GetAbirtSkillLevelKoukaNum(UnitData.UnitDatas[unitID, UnitCol.AbilityValue], posID);
                skillText.Text = AbirtyText.AbirityText(ID, value, AbirtyText.SkillColor);
                break;
            case UnitSkill.Placement:
                var percent = PlacementPercent(UnitData.UnitDatas[unitID, UnitCol.PlacementAbility]);
                skillText.Text = AbirtyText.PlacementText(ID, percent);
                break;
        }
    }

    private void ShowLock(bool locked, int unlockLevel)
    {
        graySeet.SetActive(locked);
        unlockLine.SetActive(locked && !spesialFlg);
        unlockLevelText.Text = $"{Ui.Text(Ui.UnlockLevel)} {unlockLevel}";
        nextArrow.Color = specialTitleObj.Color = locked ? Color.Grey : Color.White;
        foreach (var star in starObj)
        {
            star.Color = nextArrow.Color;
        }
    }

    private void ShowBattleSkill(int skill, int atk)
    {
        var recast = UnitData.ShotDatas[skill, ShotCol.Recast];
        skillText.Text = AbirtyText.BuildSkillText(skill, playerFlg: true, atk);
        recastText.Text = $"{recast / 100m:0.##}{Ui.Text(Ui.SecondsSuffix)}";
        recastLine.SetActive(recast != 0);
    }

    private int PlacementPercent(int row)
    {
        var value = GetState.GetAbirtSkillLevelKoukaNum(UnitData.MapHaitiAbirtyDatas[row, PlacementCol.Value], posID);
        return BonusRateSlots.Contains(UnitData.MapHaitiAbirtyDatas[row, PlacementCol.Target]) ? value / 10 : value;
    }
}
