using Corvane.Platform.Physics;

namespace Corvane.Game.Battle;

/// <summary>Every template that the shot table names.</summary>
internal static class ShotTemplates
{
    public static IReadOnlyDictionary<int, Func<Node>> All { get; } =
        Enumerable.Range(0, UnitData.ShotDatas.GetLength(0)).ToDictionary(row => row, row => (Func<Node>)(() => Plain(row == 117 ? 130 : row)));

    private static Node Plain(int row)
    {
        var look = new SpriteNode(Pictures.Icon("sparkle"), 1) { Order = FighterOrder.Effects };
        if (UnitData.ShotDatas[row, ShotCol.Kind] == ShotKind.Orbiters)
        {
            return new Orbit(look) { shotID = 1, shotTime = 2 };
        }
        return new ShotObj(Collider.Circle(UnitData.ShotDatas[row, ShotCol.Speed] > 0 ? 0.4f : 2), look);
    }
}
