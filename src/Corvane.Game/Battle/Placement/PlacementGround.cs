/*
 * Shows where the party may stand and turns the pointer's movement into placement actions. While
 * the placement screen is open, LateUpdate passes the pointer to FollowPointer, which remembers
 * where a press began and which general it hit. Moving beyond the threshold starts a drag on that
 * general's DragUnit; on release, Release ends the drag, links, or presses a slot marker. The
 * whole ground is destroyed when the fight starts or the battle is decided.
 */
using Corvane.Game.Home;
using static Corvane.Game.State.GlobalParam;

namespace Corvane.Game.Battle;

/// <summary>The slots' markers and the placement area. It turns presses on the field into drags, links and swaps.</summary>
public sealed class PlacementGround : Component
{
    /// <summary>How far, in world units, a press may wander and still be a tap.</summary>
    private const float DragThreshold = 0.4f;

    private const float MarkerWidth = 2.8f;

    private readonly DungeonBattleControoler battle;
    private readonly Node placementArea;
    private readonly Node markers;
    private readonly SpriteNode highlight;
    private readonly HitArea[] battlePosObj;
    private DragUnit? pressed;
    /// <summary>
    /// Null while no press is being followed, so a press that began while placement was closed is
    /// ignored. It can be set while pressed is null, when the press hit no general.
    /// </summary>
    private Vector2? pressedAt;
    private Vector2 draggedTo;

    public PlacementGround(DungeonBattleControoler battle)
    {
        this.battle = battle;
        placementArea = Node.Add(new Sketch(DrawArea) { Order = FieldOrder.Markings }.Hidden());
        // One marker for each party slot, with the array index as the slot number.
        battlePosObj = [.. BattleField.Markers.Take(partyNum).Select(Marker)];
        highlight = new SpriteNode(Art.Get("field/marker"), MarkerWidth * 1.15f) { Order = FieldOrder.Markings }
            .Tinted(Palette.Trim).Doing(new Throb());
        markers = Node.Add(new Node().Holding([.. battlePosObj, highlight]).Hidden());
    }

    private bool IsDragging => pressed is { IsDragging: true };

    protected override void LateUpdate()
    {
        if (nowStep == STEP.GAME || battle.IsDecided)
        {
            Node.Destroy();
            return;
        }

        // A drag hides battlePosChangeUI, so the drag itself must keep the ground open or its
        // release would go unnoticed.
        var open = IsDragging || setting.gameView.battlePosChangeUI.IsActive;
        if (open)
        {
            FollowPointer(Pointer.WorldPosition);
        }

        markers.SetActive(open);
        placementArea.SetActive(IsDragging);
        highlight.SetActive(battle.tmpPos != -1);
        // With no slot chosen tmpPos is -1; the lower limit keeps the index valid while the
        // highlight is hidden.
        highlight.Position = BattleField.Markers[Math.Max(battle.tmpPos, 0)];
    }

    private static HitArea Marker(Vector2 place, int slot)
    {
        // It reaches a little below the feet of the general who stands on it.
        var below = new Vector2(0, 0.3f);
        // The hit area is moved down by 0.3 and its picture up by the same amount, so only the
        // area that takes presses shifts.
        return new HitArea($"Marker {slot}", new Vector2(MarkerWidth, 2)) { Position = place - below }
            .Holding(new SpriteNode(Art.Get("field/marker"), MarkerWidth) { Order = FieldOrder.Markings, Position = below })
            .Doing(new MapObj(MapObjKind.BattlePlace, slot));
    }

    /// <summary>The area in which the party may stand, as it shows while the player places it.</summary>
    internal static void DrawArea(Painter painter)
    {
        // Units are clamped by their feet, so the drawn area reaches half a unit further on each
        // side.
        var (centre, size) = (BattleField.PlacementArea.Centre, BattleField.PlacementArea.Size + Vector2.One);
        painter.FillRect(centre, size + new Vector2(0.3f), Color.White.WithAlpha(0.3f), radius: 0.95f);
        painter.FillRect(centre, size, Palette.Neutral.WithAlpha(0.4f), radius: 0.8f);
    }

    private void FollowPointer(Vector2 point)
    {
        if (Pointer.Began)
        {
            (pressedAt, pressed) = (point, Scene.Current.Pick(point)?.GetInParents<DragUnit>());
        }
        else if (Pointer.Held && pressedAt is { } start)
        {
            if (!IsDragging && Vector2.Distance(start, point) > DragThreshold)
            {
                pressed?.OnBeginDrag();
            }

            // A pointer at rest sends nothing, which spares the unit a new random search and the
            // drag sound in every frame.
            if (IsDragging && point != draggedTo)
            {
                pressed!.OnDrag(draggedTo = point);
            }
        }
        else if (Pointer.Ended && pressedAt is { } from)
        {
            Release(from, isTap: Vector2.Distance(from, point) <= DragThreshold);
            (pressedAt, pressed) = (null, null);
        }
    }

    private void Release(Vector2 point, bool isTap)
    {
        // Tested before isTap, because a drag that comes back to within 0.4 of its start also
        // counts as a tap.
        if (IsDragging)
        {
            pressed!.OnEndDrag();
        }
        else if (isTap && battle.linkModeFlg)
        {
            pressed?.UnitLinkButton();
        }
        else if (isTap && Array.Find(battlePosObj, marker => marker.Contains(point)) is { } tapped)
        {
            setting.soundController.SoundPlay(Sfx.Tap);
            tapped.Get<MapObj>()!.Button();
        }
    }
}
