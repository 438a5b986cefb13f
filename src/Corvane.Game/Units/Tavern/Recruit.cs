namespace Corvane.Game.Units;

/// <summary>The result of one draw. A duplicate's reward is its growth material, or tickets at the top level.</summary>
public readonly record struct Recruit(int Unit, bool IsNew, int Reward)
{
    public int Rarity => GetState.RarityOf(Unit);

    public Sprite RewardIcon => UnitLevels.IsAtMax(Unit) ? Pictures.Resource[Item.Ticket] : setting.dotUnitAtlas[Unit];

    public string RewardName => UnitLevels.IsAtMax(Unit) ? LocaraizeText.ResourceName(Item.Ticket) : Ui.Text(Ui.LevelUpMaterial);

    public string RewardText => "+" + GlobalParam.GetNum(Reward);
}
