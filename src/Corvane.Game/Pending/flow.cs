namespace Corvane.Game.Battle;

public sealed partial class UnitScript
{
    public int unitID, partyIndex, spornPos, HP;
    public bool defenderFlg, deadFlg;
    public int[] solderIDs = [];
    public Vector2 defaltPos;
    public UnitScript? targetScript, LinkUnitScript;
    public DragUnit mapMoveButton = null!;

    /// <summary>Creates the unit from its template below its side's parent.</summary>
    public static UnitScript Spawn(int unitID, int partyIndex, Vector2 position) =>
        Scene.Current.World.Spawn(new UnitScript { unitID = unitID, partyIndex = partyIndex }).With(u => u.Node.Position = position)
            .With(u => u.mapMoveButton = u.Node.Spawn(new DragUnit(u)));

    public void SetUnitData() { }

    public void DestroyUnits() { }

    public void RetruneSolder() { }
}
