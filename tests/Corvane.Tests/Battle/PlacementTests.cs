/*
 * Drives the screen before a battle, where generals are dragged, swapped between markers and
 * linked. Input goes in by the names of buttons and generals, and results are read from the units,
 * the stored slots and the saved keys. Positions and links have to agree in the unit and in the
 * store, since the next battle is built from what was saved.
 */
using Corvane.Game.Battle;

namespace Corvane.Tests.Battle;

public sealed class PlacementTests
{
    private static readonly int[] Party = [33, 37];

    [Fact]
    public void ADragStaysInThePlacementAreaAndItsPlaceIsUsedInTheNextBattle()
    {
        // The drag is longer than the area is wide or high, so the general must stop in its
        // corner.
        using var game = Battles.Invade(0, 0, Party).Drag("General 1", new Vector2(-400, 900));
        var corner = new Vector2(BattleField.PlacementArea.Min.X, BattleField.PlacementArea.Max.Y);
        Assert.Equal(corner, GetState.LoadVector2(1, 0, 0));

        game.EnterBattle(0).WaitFor("Start");
        Assert.Equal((BattleField.Markers[0], corner), (General(0).Node.Position, General(1).Node.Position));
        Assert.False(game.Tap("Start").Has("General 1"));
    }

    [Fact]
    public void ADropOnAnotherGeneralIsUndone()
    {
        using var game = Battles.Invade(0, 0, Party);
        // Drag takes a distance, not a destination, so the general's own place on the canvas is
        // subtracted from that of the marker.
        game.Drag("General 1", Scene.Current.Camera.WorldToCanvas(BattleField.Markers[0]) - game.Locate("General 1"));

        Assert.Equal(BattleField.Markers[1], General(1).Node.Position);
        // The undone drop must leave no saved position, or the next battle would use it.
        Assert.False(Store.HasKey(Keys.BattleUnitPosX(1)));
        Assert.True(game.CanTap("Start"));
    }

    [Theory]
    [InlineData(1, new[] { 37, 33, -1 })]
    [InlineData(2, new[] { -1, 37, 33 })]
    [InlineData(0, new[] { 33, 37, -1 })]
    public void TwoTapsOnMarkersSwapTheirSlots(int second, int[] slots)
    {
        using var game = Battles.Invade(0, 0, Party).Tap("Marker 0").Tap($"Marker {second}");

        Assert.Equal(slots, Enumerable.Range(0, 3).Select(slot => GetState.GetSlotUnit(SlotGroup.Party, slot)));
        Assert.Equal((33, BattleField.Markers[second]), (General(second).unitID, General(second).Node.Position));
    }

    [Fact]
    public void LinkModeTiesTheFirstGeneralToTheSecondButNeverToItself()
    {
        using var game = Battles.Invade(0, 0, Party).Tap("Link").Tap("General 0").Tap("General 0");
        Assert.Null(General(0).LinkUnitScript);

        // In link mode a drag must not move the general, which is why it is still on its marker at
        // the end.
        game.Drag("General 1", new Vector2(-150, 0)).Tap("General 0").Tap("General 1");
        Assert.Same(General(1), General(0).LinkUnitScript);
        // The link is stored under the unit's ID, 33, but its value is the partner's slot, 1.
        Assert.Equal(1, Store.GetInt(Keys.LinkUnit(33)));
        Assert.Equal(BattleField.Markers[1], General(1).Node.Position);
    }

    [Theory]
    [InlineData("1 0")]
    [InlineData("0 1 1 0")]
    public void AnArcherLinkedToHerKnightStillFightsForHeDoesNotFollowHerBack(string taps)
    {
        using var game = Battles.Invade(0, GlobalParam.maxLevel, Party).Tap("Link");
        // The second row first links the knight to the archer and then the archer to the knight.
        // The later link must clear the earlier one, so that the two never follow each other.
        Array.ForEach(taps.Split(' '), slot => game.Tap($"General {slot}"));
        var (knight, archer) = (General(0), General(1));

        game.Tap("Link").Tap("Start").WaitUntil(() => archer.targetScript is not null, atMost: 10);

        Assert.Equal((knight, null), (archer.LinkUnitScript, knight.LinkUnitScript));
    }

    [Fact]
    public void TheTutorialHoldsTheStartBackUntilAGeneralHasBeenDragged()
    {
        var save = Saves.AfterTutorial.WithParty(0, 33, 37, 38).With(Keys.TrainingTyutorealFlg(Talk.Formations), 0);
        using var game = Driver.Start(save).EnterBattle(0).WaitUntil(() => setting.gameView.battlePosChangeUI.IsActive);
        game.Wait(1).ReadUntil("Start");
        // This tap must do nothing, as no general has been dragged yet.
        game.Tap("Start");
        Assert.Equal(GlobalParam.STEP.GAMESTANDBY, GlobalParam.nowStep);

        game.Drag("General 0", new Vector2(0, -300));
        game.Wait(1).ReadUntil("Start");
        Assert.True(Progress.IsDone(Talk.Formations));
        game.Tap("Start");
        Assert.Equal(GlobalParam.STEP.GAME, GlobalParam.nowStep);
    }

    /// <summary>
    /// The slot must be filled: an empty one would give null here and fail in the caller.
    /// </summary>
    private static UnitScript General(int slot) => setting.baseControoler.buildUnitSC[slot]!;
}
