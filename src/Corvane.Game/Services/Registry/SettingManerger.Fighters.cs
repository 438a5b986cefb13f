using Corvane.Game.Battle;
using Corvane.Platform.Physics;

namespace Corvane.Game.Services;

// The parents, templates and colours of the battle's units.
public sealed partial class SettingManerger
{
    /// <summary>The parents of the party and of the enemies.</summary>
    public UnitPool[] UnitPoolObj = [];

    public LayerMask BlockRayLayerMask => LayerMask.Of(BattleLayers.Wall);

    /// <summary>By unit id.</summary>
    public UnitTemplate[] battleUnitObj =>
        field ??= [.. Enumerable.Range(0, UnitData.UnitDatas.GetLength(0)).Select(id => new UnitTemplate(id))];

    public Func<FigureAnimator>[] solderObj_Player => field ??= UnitTemplate.Soldiers(player: true);

    public Func<FigureAnimator>[] solderObj_Enemy => field ??= UnitTemplate.Soldiers(player: false);

    public PopupRoom NumberRoom => field ??= new PopupRoom(TextObj.DamageSeconds, TextObj.DamageRise, lines: 2);

    public PopupRoom SkillNameRoom => field ??= new PopupRoom(SkillNamePlate.Seconds, rise: 0, lines: 5);

    public Func<Node> healEff => FighterEffects.Heal;

    public Func<Node> buffObj => FighterEffects.Buff;

    public Func<Node> debuffObj => FighterEffects.Debuff;

    public Func<Node> varrierEff => FighterEffects.Barrier;

    public Func<Node> DeadEff => FighterEffects.Vanish;

    /// <summary>The reward boxes that enemies leave, by tier.</summary>
    public Func<Node>[] dropMaterial { get; } =
        [() => FighterEffects.Box(0), () => FighterEffects.Box(1), () => FighterEffects.Box(2)];

    /// <summary>Attack up, attack down, defence up, defence down.</summary>
    public Atlas paramIcon { get; } = new("status/change-");

    /// <summary>A hit, a critical hit, a heal.</summary>
    public Color[] damageTextColor => FighterColors.Numbers;

    /// <summary>By side.</summary>
    public Color[] skillTextColor => FighterColors.SkillNames;
}
