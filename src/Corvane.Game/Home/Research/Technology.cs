/*
 * Reads a technology's fixed facts from its row of the table and weighs them against saved
 * progress, points and castle level. It works each answer out on access, so a copy kept by a tile
 * or popup follows later changes. Progress is one saved count per line, which a step is compared
 * with.
 */
namespace Corvane.Game.Home;

/// <summary>A row of the technology table, and how far the player has come with it.</summary>
public readonly record struct Technology(int Row)
{
    public int Line => this[TechnologyCol.Line];

    public int Step => this[TechnologyCol.Step];

    public int EffectID => this[TechnologyCol.Effect];

    public int Amount => this[TechnologyCol.Amount];

    public int Cost => this[TechnologyCol.Cost];

    public int CastleLevel => this[TechnologyCol.CastleLevel];

    public Sprite Picture => Pictures.Technology[this[TechnologyCol.Icon]];

    public string Name => GameData.TecnorgyName[Row, GlobalParam.langage];

    public bool RaisesStorage => EffectID is Effect.FoodStorage or Effect.MaterialStorage or Effect.GoldStorage;

    /// <summary>
    /// With a count of 3, steps 0 to 2 are researched, step 3 is next and step 4 is neither.
    /// </summary>
    public bool IsResearched => Step < StepsDone;

    public bool IsNext => Step == StepsDone;

    public bool WaitsForCastle => GetState.CastleLevel < CastleLevel;

    public bool IsAffordable => GetState.GetHaveItemNum(Item.Technology) >= Cost;

    public bool CanResearch => IsNext && IsAffordable && !WaitsForCastle;

    private int StepsDone => Store.GetInt(Keys.ClearQuestID(Line));

    private int this[int column] => GameData.TecnologyDatas[Row, column];
}
