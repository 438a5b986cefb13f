namespace Corvane.Game.Units;

/// <summary>A piece of equipment with its rarity, its kind and three percentages. Nothing in play opens it.</summary>
public sealed class ItemDetealWindow : Component
{
    private const int FirstValueLine = 2;
    private const int FirstGrandRarity = 3;

    private static readonly string[] ValueIcons = ["attack", "defence", "health"];

    public int itemID;

    private readonly bool questFlg;
    private readonly Label nameText;
    private readonly ItemBadge iconSprite;
    private readonly Label rarityText;
    private readonly Label kindText;
    private readonly Label[] valueTexts;

    /// <param name="forQuest">The panel closes at once instead of being remembered for later.</param>
    public ItemDetealWindow(bool forQuest = false)
    {
        questFlg = forQuest;
        Node = Popup(out nameText, CloseWindow,
            Row(new ItemBadge(240).As(out iconSprite),
                Column(Heading().Left().As(out rarityText), Text().Left().As(out kindText)).Spaced(0).Growing()),
            Row(Each(ValueIcons.Length, out valueTexts, _ => Text())
                .Select((Node value, int line) => Pill(Icon(ValueIcons[line]), value).High(84).Growing()).ToArray()));
    }

    public static string PercentText(int percent) => $"{percent:+0'%';-0'%';-}";

    /// <param name="datas">The row of the equipment table, three values and the rarity.</param>
    /// <returns>1 for an ordinary piece, 2 for a grand one.</returns>
    public int ShowWindow(int[] datas)
    {
        var rarity = datas[^1];
        itemID = datas[0];
        setting.soundController.SoundPlay(Sfx.Equipment);
        SetActive(true);
        for (var line = 0; line < valueTexts.Length; line++)
        {
            SetParamText(FirstValueLine + line, datas[1 + line]);
        }

        iconSprite.Show(setting.itemAtlas[itemID], rarity);
        (nameText.Text, kindText.Text) = (LocaraizeText.SetItemName(itemID), GetItemKind());

        // The top rarity has no name of its own, and shares that of the one below.
        rarityText.Text = setting.reartyText[Math.Min(rarity, setting.reartyText.Length - 1)];
        rarityText.Color = setting.reartyColor[rarity];
        if (rarity < FirstGrandRarity)
        {
            return 1;
        }

        setting.soundController.SoundPlay(Sfx.Poke);
        return 2;
    }

    public void SetParamText(int num, int kaoukaNum) => valueTexts[num - FirstValueLine].Text = PercentText(kaoukaNum);

    /// <summary>The class that wears the piece.</summary>
    public string GetItemKind() => UnitTexts.ClassName(ItemData.ItemDatas[itemID, EquipmentCol.WearerClass]);

    public void CloseWindow() => SetActive(false);

    public void CloseItemGatuaWindow()
    {
        if (questFlg)
        {
            CloseWindow();
        }
        else
        {
            GlobalParam.tmpWindowObj = Node;
        }
    }
}
