namespace Corvane.Game.Battle;

/// <summary>Those of one side who may say the line that opens the fight.</summary>
internal sealed class Speakers(int side)
{
    private const int Most = 8;

    private readonly List<int> units = [];

    public void Add(int unitID)
    {
        if (units.Count < Most)
        {
            units.Add(unitID);
        }
    }

    public void LetOneSpeak()
    {
        if (units.Count > 0)
        {
            LetSpeak(units[Rng.Range(0, units.Count)]);
        }
    }

    public void LetSpeak(int unitID) =>
        setting.leaderTalkWindow[side].OpenWindow(unitID, Rng.Range(BubbleLine.BattleStartA, BubbleLine.BattleStartB + 1));
}
