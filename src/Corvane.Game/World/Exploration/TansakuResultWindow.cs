using Corvane.Game.Units;

namespace Corvane.Game.World;

/// <summary>What an exploration brought home, one member at a time. It also shows a single artifact.</summary>
public sealed partial class TansakuResultWindow : Component
{
    private const int EquipmentBoxTier = 1;
    private const int CriticalFactor = 2;

    private int tmpWarkID;

    /// <summary>The party of the last collection, without its empty slots.</summary>
    private int[] tmpUnitID = [];

    private int nowUnitIndex;

    private bool HasMembersLeft => nowUnitIndex < tmpUnitID.Length;

    /// <param name="unitsID">The unit in each slot; -1 is empty.</param>
    public void ShowTansakuKekka(int warkID, int[] unitsID)
    {
        (tmpWarkID, tmpUnitID, nowUnitIndex) = (warkID, [.. unitsID.Where(unit => unit != -1)], 0);
        if (setting.dungeonWindow.TalkWalkID == warkID)
        {
            setting.dungeonWindow.TalkWalkID = -1;
        }
        if (HasMembersLeft)
        {
            RevealNext();
        }
    }

    /// <summary>Goes on with the members whose finds were still to come when the game was closed.</summary>
    public void ResumeReveal()
    {
        // Finds that a damaged save cannot say whose they are, or where from, are dropped as if there were none.
        if (Store.GetList(Keys.UnrevealedFinds) is [var site, var next, .. var members]
            && site >= 0 && site < Sites.Count && next >= 0 && next < members.Length
            && members.All(member => member >= 0 && member < GlobalParam.MaxHaveUnitNum))
        {
            (tmpWarkID, nowUnitIndex, tmpUnitID) = (site, next, members);
            RevealNext();
        }
    }

    /// <summary>Reveals the next member's find, or closes after the last.</summary>
    public void CloseWindow()
    {
        if (HasMembersLeft)
        {
            RevealNext();
            return;
        }
        setting.dungeonWindow.CheckBages_Tansaku();
        SetActive(false);
    }

    public void RegetButton() => setting.aDController.ShowAdMoviewButton(Offer.ExploreAgain);

    public void ReGetTansakuHousyuu() => ShowTansakuKekka(tmpWarkID, tmpUnitID);

    /// <summary>Shows what an artifact does.</summary>
    public void ShowItemDetealWindow(int type, int id)
    {
        ShowAlone();
        ShowArtifact(id);
    }

    /// <summary>Shows the window as it was last filled, as one find that nobody in particular made.</summary>
    public void ShowAlone()
    {
        SetActive(true);
        ShowButtons(hasNext: false, offersMore: false);
        criticalObj.SetActive(false);
        finder.SetActive(false);
    }

    /// <summary>Grants a piece of equipment of this score, and fills the window without showing it.</summary>
    public void GetItem(int sore)
    {
        var record = DataGenerate.ItemDataGenerate(DataGenerate.Roll, DataGenerate.Roll, sore, EquipmentBoxTier);
        GetState.SetItemData(record, -1);
        var lines = Enumerable.Range(0, ItemRecord.AbilityCount).Where(ability => record[ItemRecord.AbilityEffect(ability)] != -1)
            .Select(ability =>
                AbirtyText.AbirityText(record[ItemRecord.AbilityEffect(ability)], record[ItemRecord.AbilityValue(ability)]));
        var item = record[ItemRecord.Id];
        ShowFind(setting.itemAtlas[item], LocaraizeText.SetItemName(item), string.Join("\n・", lines));
    }

    /// <summary>Grants one more copy of an artifact, and fills the window without showing it.</summary>
    public void GetArtifact(int artifactID)
    {
        Store.AddInt(Keys.HaveArtifact(artifactID));
        GetState.GetAllKoukaNum();
        ShowArtifact(artifactID);
        setting.gameView.ShowBattlePowe();
    }

    private void RevealNext()
    {
        var member = tmpUnitID[nowUnitIndex++];
        SetActive(true);
        criticalObj.SetActive(false);
        finder.Show(member).SetActive(true);
        Draw(member);
        ShowButtons(HasMembersLeft, offersMore: !HasMembersLeft && setting.aDController.CheckShowAdButtonEnable3());

        // The party has already left again, so what it is still owed has to outlive the window.
        if (HasMembersLeft)
        {
            Store.SetString(Keys.UnrevealedFinds, StoreFormats.ListText([tmpWarkID, nowUnitIndex, .. tmpUnitID]));
        }
        else
        {
            Store.DeleteKey(Keys.UnrevealedFinds);
        }
    }

    private void Draw(int member)
    {
        var kekkaID = DataGenerate.GetTansakuItemID(tmpWarkID);
        var (kind, id, row) = (kekkaID[0], kekkaID[1], kekkaID[2]);
        if (kind == FindKind.Equipment)
        {
            if (GetState.GetItemDataIndex() != -1)
            {
                GetItem(GameData.GuildWarkDatas[tmpWarkID, SiteCol.ItemScore]);
            }
            return;
        }
        Store.SetFlag(Keys.GetTansakuItemFlg(tmpWarkID, row), true);
        if (kind == FindKind.Artifact)
        {
            FindArtifact(member, id);
        }
        else
        {
            FindTreasure(member, id);
        }
    }

    private void FindArtifact(int member, int artifact)
    {
        setting.chasseleDetealWindow.ShowChassleStatu();
        Store.SetInt(Keys.HaveArtifact(artifact), 1);
        GetState.GetAllKoukaNum();
        setting.groundControoler.allUnitParamUpDate();
        setting.chasseleDetealWindow.CheckDPS();
        ShowArtifact(artifact, string.Format(WorldPhrases.FoundArtifact, LocaraizeText.UnitName(member)) + "\n");
        setting.soundController.SoundPlay(Sfx.Artifact);
    }

    private void FindTreasure(int member, int treasure)
    {
        var effects = GetState.GetTansakuKouka(tmpWarkID);
        var item = ItemData.TorejyarData[treasure, TreasureCol.Item];
        var share =
            (long)ItemData.TorejyarData[treasure, TreasureCol.Amount] * UnitData.UnitDatas[member, UnitCol.TreasureShare] / 100;
        var amount = Saturate.AddPercent(Saturate.ToInt(share), effects[Effect.ExplorationYield]);
        var critical = Rng.Range(0, 100) < effects[Effect.ExplorationCriticalRate];
        if (critical)
        {
            amount = Saturate.Multiply(amount, CriticalFactor);
            criticalObj.SetActive(true);
            criticalObj.Scaled(2.5f).ScaleTo(1, 0.25f).Eased(Ease.OutBack).InRealTime();
        }
        setting.soundController.SoundPlay(critical ? Sfx.Critical : Sfx.Reward);
        GetState.SetHaveItemNum(item, amount);
        setting.gameView.ShowItemNum(item);

        var name = ItemData.TorejyarName[treasure, GlobalParam.langage];
        var news = string.Format(WorldPhrases.FoundTreasure, LocaraizeText.UnitName(member), name);
        ShowFind(Pictures.Treasure[treasure], name, $"{news}\n\n{AbirtyText.TorejyarText(item, amount)}");
    }

    private void ShowArtifact(int artifact, string news = "") => ShowFind(
        setting.articaftAtlas[artifact],
        ItemData.ArtifactName[artifact, GlobalParam.langage],
        news + AbirtyText.AbirityText(ItemData.ArtifactData[artifact, ArtifactCol.Effect],
            ItemData.ArtifactData[artifact, ArtifactCol.Value]));
}
