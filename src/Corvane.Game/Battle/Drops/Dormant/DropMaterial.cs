/*
 * Makes a piece of equipment and plays its short show, from a leap to a float to a spark.
 * InstanceDropITem stores the record first, then starts a chain of timers: GetMaterialEff after
 * one second and StartDestroyAnimation two seconds later, which reports the piece to the game view
 * and destroys the node. itemData and tmpDataIndex carry the record and its place through the
 * chain.
 */
using Corvane.Platform.Physics;

namespace Corvane.Game.Battle;

/// <summary>Equipment that is stored at once and shown on the field. Reward boxes have replaced it.</summary>
public sealed class DropMaterial : Component
{
    /// <summary>
    /// Serves both ways with SetItemData: passed in, it asks for a new place; returned, it means
    /// there was none.
    /// </summary>
    private const int NewRecord = -1;
    private const float LeapSpeed = 5;
    private const float Gravity = 9.8f;
    private const float LeapSeconds = 1;
    private const float FloatSpeed = 0.8f;
    private const float FloatSeconds = 2;

    /// <summary>The equipment record.</summary>
    public int[] itemData = new int[ItemRecord.Length];

    private readonly SpriteNode icon = new(null, 1.8f) { Order = FighterOrder.Effects };
    private readonly Label itemNamte = Outlined()
        .With(label => (label.Order, label.Scale) = (FighterOrder.Numbers, new Vector2(0.016f)));
    private readonly Particles[] glints;
    private readonly Body body;

    public DropMaterial()
    {
        var sparkle = Pictures.Icon("sparkle");
        glints = [EffectKit.Debris(sparkle, 8, 8).Hidden(), EffectKit.Fumes(sparkle, 6, 1.8f, 0.6f).Hidden()];
        Node = new Node().Holding([.. glints, icon, itemNamte.At(0, 1.4f)]);
        body = Node.Attach(new Body { Gravity = Gravity });
    }

    /// <summary>Where the record is stored; -1 if there was no room.</summary>
    public int tmpDataIndex { get; private set; } = NewRecord;

    /// <summary>Rolls a piece for a box tier, stores it and throws it up. Outside a battle it keeps its record.</summary>
    public void InstanceDropITem(int torejyarBoxRearty, int floorNum)
    {
        if (GlobalParam.BattleType is BattleKind.Invasion or BattleKind.Replay)
        {
            var score = GlobalParam.BattleType == BattleKind.Invasion
                ? GameData.AreaData[GlobalParam.areaID, AreaCol.ItemScore]
                : GameData.DungeonData[GlobalParam.areaID, DungeonCol.ItemScore];
            itemData = DataGenerate.ItemDataGenerate(DataGenerate.Roll, DataGenerate.Roll, score, torejyarBoxRearty);
        }
        tmpDataIndex = GetState.SetItemData(itemData, NewRecord);
        // Without room the piece is not listed but still leaps, and GetMaterial is later given -1.
        if (tmpDataIndex != NewRecord)
        {
            GetState.haveMaterialDataList.Add(GetState.MaterialRow(itemData, tmpDataIndex));
        }

        var (id, rarity) = (itemData[ItemRecord.Id], itemData[ItemRecord.Rarity]);
        (itemNamte.Text, icon.Sprite) = (ItemData.ItemName[id, GlobalParam.langage], setting.itemAtlas[id]);
        foreach (var particles in glints)
        {
            particles.Color = setting.reartyColor[rarity];
            particles.SetActive(rarity > 0);
        }
        // At 5 up against a pull of 9.8, the piece is 5 − 4.9 = 0.1 above its start after one
        // second, just as the float begins.
        body.Velocity = new Vector2(Rng.Looks.Range(-1f, 1f), LeapSpeed);
        After(LeapSeconds, GetMaterialEff);
    }

    public void GetMaterialEff()
    {
        (body.IsKinematic, body.Velocity, Node.Rotation) = (true, Vector2.UnitY * FloatSpeed, 0);
        // The float covers 0.8 × 2 = 1.6 units, at an even speed now that the body is kinematic.
        After(FloatSeconds, StartDestroyAnimation);
    }

    public void StartDestroyAnimation()
    {
        // Has to come before MaterialDestory, as the place is read from the node; the spark gets a
        // second of its own to live.
        ShotTable.Place(EffectKit.Spark(Hue.Holy, 3), Node.WorldPosition).Destroy(LeapSeconds);
        setting.gameView.GetMaterial(tmpDataIndex, itemData);
        MaterialDestory();
    }

    public void MaterialDestory() => Node.Destroy();
}
