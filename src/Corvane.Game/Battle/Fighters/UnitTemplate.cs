using Corvane.Platform.Physics;

namespace Corvane.Game.Battle;

/// <summary>What a unit of one id looks like and how much room it takes. Its position is at its feet.</summary>
public sealed class UnitTemplate(int unitID)
{
    // The widths of the figures' cells, which are about a tenth more than the figures are tall.
    private const float GeneralSize = 2.7f;
    private const float SoldierSize = 1.75f;
    private const float MonsterSize = 3.1f;
    private const float EliteSize = 3.6f;
    private const float BossSize = 4.4f;

    // Shares of that width.
    private const float SquadReach = 0.39f;
    private const float MonsterReach = 0.32f;
    private const float Waist = 0.2f;
    private const float Hand = 0.33f;
    private const float Overhead = 0.97f;

    /// <summary>Light, so that a clash throws two squads well apart.</summary>
    private const float Mass = 0.6f;

    private const float Drag = 4;
    private const float MarkSize = 0.8f;
    private const int RoomySquad = 4;
    private const float ShrinkPerSoldier = 0.03f;

    /// <summary>The soldiers' slots. A squad takes the first ones, and each size of squad leaves its commander in view.</summary>
    public static IReadOnlyList<Vector2> solderPos { get; } =
    [
        new(-1.05f, 0.35f), new(1.05f, 0.35f), new(-0.8f, -0.5f), new(0.8f, -0.5f), new(0, -1.15f), new(-1.5f, -0.2f),
        new(1.5f, -0.2f), new(-0.7f, 1.05f), new(0.7f, 1.05f), new(-1.15f, -1.05f), new(1.15f, -1.05f),
    ];

    private int Kind => UnitData.UnitDatas[unitID, UnitCol.Body];

    private bool IsRuler =>
        Enumerable.Range(0, GameData.AreaData.GetLength(0)).Any(stage => GameData.AreaData[stage, AreaCol.Ruler] == unitID);

    /// <summary>The more soldiers, the smaller and closer they stand, so that large squads do not run into one another.</summary>
    public static float SquadScale(int soldiers) => 1 - ShrinkPerSoldier * Math.Max(soldiers - RoomySquad, 0);

    /// <summary>One side's soldiers: the six ranks of infantry, then those of archers.</summary>
    public static Func<FigureAnimator>[] Soldiers(bool player) =>
    [
        .. from archer in new[] { false, true }
           from rank in Enumerable.Range(0, GlobalParam.solderMaxRankNum)
           select (Func<FigureAnimator>)(() => new FigureAnimator(Pictures.Soldier(player, archer, rank), SoldierSize)),
    ];

    private float Size => Kind switch
    {
        BodyKind.Monster => MonsterSize,
        BodyKind.Elite => EliteSize,
        BodyKind.Boss => BossSize,
        _ => GeneralSize,
    };

    /// <summary>A soldier's place round its commander, and its scale, in a squad of so many.</summary>
    public static (Vector2 Place, float Scale) SoldierSlot(int slot, int soldiers) =>
        (solderPos[slot] * SquadScale(soldiers), SquadScale(soldiers));

    /// <summary>The commander's picture, as the battle draws it.</summary>
    public FigureAnimator Figure()
    {
        // Set-up scales a person by the table's percentage.
        var scale = BodyKind.IsPerson(Kind) ? UnitData.UnitDatas[unitID, UnitCol.ScalePercent] / 100f : 1;
        var sheet = Pictures.Figure[unitID < GlobalParam.MaxHaveUnitNum ? unitID : UnitData.UnitDatas[unitID, UnitCol.Sprite]];
        return new FigureAnimator(sheet, Size / scale);
    }

    public UnitScript Create()
    {
        var isPerson = BodyKind.IsPerson(Kind);
        var size = Size;
        var node = new Node($"Fighter {unitID}");
        var mark = Kind == BodyKind.Boss ? "skull" : IsRuler ? "crown" : null;
        return new UnitScript(
            node,
            Figure(),
            Collider.Circle(size * (isPerson ? SquadReach : MonsterReach), new Vector2(0, size * Waist)),
            new Body { Mass = Mass, Drag = Drag },
            Sounds.Of(isPerson ? BattleSound.Slash : BattleSound.Hit))
        {
            bossFlg = Kind == BodyKind.Boss,
            bossMark = mark is null ? null : node.Add(Mark(mark).At(0, size * Overhead + MarkSize * 0.75f).Hidden()),
            HPBarPoint = node.Add(new Node().At(0, size * Overhead)),
            shotPos = node.Add(new Node().At(0, size * Hand)),
        };
    }

    private static SpriteNode Mark(string icon) => new(Pictures.Icon(icon), MarkSize) { Order = FighterOrder.Bars };
}
