using static Corvane.Game.State.GlobalParam;

namespace Corvane.Game.Battle;

/// <summary>Opens the reward boxes after a battle, lowest tier first. Each holds one item, kept or sold at once.</summary>
public sealed partial class GetItemEffectWindow : Component
{
    /// <summary>The way of opening that reveals the boxes.</summary>
    public const int Boxes = 0;

    private const float FirstRevealSeconds = 0.8f;
    private const float FirstRestSeconds = 0.3f;
    private const float RevealSeconds = 0.5f;
    private const float SkipRestSeconds = 1.5f;
    private const float SkipSpeed = 3;
    private const int FanfareRarity = 4;

    /// <summary>The tier of the box being opened.</summary>
    public int torejarBoxType;

    /// <summary>The first item has been seen, and the player may go on.</summary>
    private bool enableFlg;

    /// <summary>A box is open and its item is about to appear.</summary>
    private bool waitFlg;

    /// <summary>The rest opens by itself.</summary>
    private bool skipFlg;

    /// <summary>Takes one box from the lowest tier that has any.</summary>
    public static int GetBoxRearty()
    {
        var tier = Array.FindIndex(getItemBoxRearty, count => count > 0);
        if (tier == -1)
        {
            return 0;
        }

        getItemBoxRearty[tier]--;
        return tier;
    }

    /// <summary>How good the items of this battle are. In a replay, half the waves cleared add to it.</summary>
    public static int ItemScore() => BattleType switch
    {
        BattleKind.Invasion => GameData.AreaData[areaID, AreaCol.ItemScore],
        BattleKind.Replay => GameData.DungeonData[areaID, DungeonCol.ItemScore]
            + (GameData.DungeonData[areaID, DungeonCol.Waves] - waveCount) / 2,
        _ => 0,
    };

    public void OpenWindow(int type)
    {
        SetActive(true);
        OpenNextBox();
        if (type == Boxes)
        {
            StartRoutine(DoGatya());
        }
    }

    public void NextButton()
    {
        if (!skipFlg && !waitFlg)
        {
            CloseWindow();
        }
    }

    public void SkipButton()
    {
        skipFlg = true;
        Time.Scale = SkipSpeed;

        // A box that is already open must not be opened a second time; its reveal carries the skipping on.
        if (!waitFlg)
        {
            CloseWindow();
        }

        AcceptTaps(false);
    }

    /// <summary>Goes on to the next box, or closes after the last.</summary>
    public void CloseWindow()
    {
        if (enableFlg && OpenNextBoxOrClose())
        {
            After(RevealSeconds, GetItem);
        }
    }

    public void NextSkip()
    {
        if (OpenNextBoxOrClose())
        {
            GetItem();
        }
    }

    public void GetItem()
    {
        var (record, sold) = RewardBoxes.Open(ItemScore(), torejarBoxType);
        var rarity = record[ItemRecord.Rarity];
        if (sold)
        {
            setting.gameView.ShowGetItemInfo(0, GetState.SellItem(rarity), GetState.SellNum(rarity));
        }
        getItemCount--;
        RewardBoxes.SaveUnopened();
        ShowItem(record, sold);
        setting.soundController.SoundPlay(rarity < FanfareRarity ? Sfx.BoxCommon : Sfx.BoxRare);
        waitFlg = false;
        if (skipFlg)
        {
            After(SkipRestSeconds, NextSkip);
        }
    }

    /// <summary>A second kind of reveal, which only shows a record: first its panel, then the glory behind it.</summary>
    public IEnumerator<Wait> DoRingGatya(int[] record)
    {
        const int StarredEntry = 5, StarredAbove = 3;
        setting.soundController.SoundPlay(Sfx.Trade);
        ShowPanel(record);
        yield return Wait.Seconds(FirstRevealSeconds);
        setting.soundController.SoundPlay(Sfx.Draw);
        ShowGlory(record);
        if (record[StarredEntry] > StarredAbove)
        {
            setting.soundController.SoundPlay(Sfx.Star);
        }
    }

    private IEnumerator<Wait> DoGatya()
    {
        setting.soundController.SoundPlay(Sfx.Equipment);
        yield return Wait.Seconds(FirstRevealSeconds);
        GetItem();
        yield return Wait.Seconds(FirstRestSeconds);
        AcceptTaps(!skipFlg);
    }

    private void AcceptTaps(bool accepts)
    {
        enableFlg = accepts;
        buttons.SetActive(accepts);
    }

    private void OpenNextBox()
    {
        waitFlg = true;
        torejarBoxType = GetBoxRearty();
        ShowTorejyarBox();
    }

    private bool OpenNextBoxOrClose()
    {
        if (getItemCount > 0)
        {
            OpenNextBox();
            return true;
        }

        SetActive(false);
        Time.Scale = 1;
        if (nowStep == STEP.GAMECLEAR)
        {
            setting.gameView.EndVictory();
        }
        else
        {
            setting.gameView.EndDefeat();
        }

        return false;
    }
}
