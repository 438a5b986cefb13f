namespace Corvane.Game.Battle;

/// <summary>Reads a row of the shot table, and puts what it describes on the field.</summary>
internal static class ShotTable
{
    public const int NoSkill = -1;

    /// <summary>A time in seconds or a distance in world units.</summary>
    public static float Hundredths(int shotID, int column) => UnitData.ShotDatas[shotID, column] / 100f;

    /// <summary>The shots or orbiters of one use.</summary>
    public static int Count(int shotID) => Math.Max(1, UnitData.ShotDatas[shotID, ShotCol.Count]);

    public static Node Instantiate(int shotID, Vector2 position) =>
        Place(setting.shotObj[UnitData.ShotDatas[shotID, ShotCol.Template]](), position);

    public static Node Place(Node node, Vector2 position)
    {
        (node.Position, node.Z) = (position, BattleField.DepthAt(position.Y));
        return setting.shotPoolObj.Add(node);
    }
}
