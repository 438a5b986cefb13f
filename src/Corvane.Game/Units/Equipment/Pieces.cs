namespace Corvane.Game.Units;

/// <summary>What the windows read off a piece of equipment.</summary>
internal static class Pieces
{
    /// <summary>The piece that is stored at a record index.</summary>
    public static MaterialDataList At(int dataIndex) => GetState.MaterialRow(GetState.ItemDatas(dataIndex), dataIndex);

    extension(MaterialDataList piece)
    {
        public int WearerClass => ItemData.ItemDatas[piece.ID, EquipmentCol.WearerClass];

        public string Title => LocaraizeText.SetItemName(piece.ID) + (piece.koukaKaisuu > 0 ? $"+{piece.koukaKaisuu}" : "");

        public string EffectName =>
            LoacaraizeButtonText.AbirtyTextData[ItemData.ItemDatas[piece.ID, EquipmentCol.MainEffect], GlobalParam.langage];

        /// <summary>A line for each ability; none for a plain piece.</summary>
        public IEnumerable<string> AbilityLines => new[] { piece.Sp_id1, piece.Sp_id2, piece.Sp_id3 }
            .Zip([piece.Sp_id_kouka1, piece.Sp_id_kouka2, piece.Sp_id_kouka3])
            .Where(ability => ability.First != Effect.None)
            .Select(ability => "・" + AbirtyText.AbirityText(ability.First, ability.Second));
    }
}
