namespace Corvane.Game.Look;

/// <summary>Makes its label show a row of the interface texts, in a size of its own for some languages if need be.</summary>
/// <param name="textSize">By language; a missing entry or one below 1 keeps the label's size.</param>
public sealed class LocaraozeButton(int textID, params int[] textSize) : Component
{
    private bool fontSizeChangeFlg => textSize.Length > 0;

    protected override void Start()
    {
        var label = (Label)Node;
        label.Text = Ui.Text(textID);
        if (fontSizeChangeFlg && textSize.ElementAtOrDefault(GlobalParam.langage) is >= 1 and var size)
        {
            label.FontSize = size;
        }
    }
}
