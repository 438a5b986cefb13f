namespace Corvane.Game.Units;

// Operations of an equipment row that nothing in play calls.
public sealed partial class MaterialPlate
{
    /// <summary>Whether the piece shown is locked against selling.</summary>
    public bool CheckPotection() => IsLocked(piece.dataIndex);

    /// <param name="num">The text to write: 0 the name, 2 the abilities, 3 the main effect, 4 its value.</param>
    public void SetParamText(int num, int kaoukaNum)
    {
        Label?[] texts = [nameText, null, abilityText, effectText, valueText];
        texts[num]?.Text = ItemDetealWindow.PercentText(kaoukaNum);
    }
}
