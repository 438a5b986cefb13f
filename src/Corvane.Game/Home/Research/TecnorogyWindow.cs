/*
 * Runs the technology tree: opening it refreshes the tiles, and QuestClear carries a research
 * through from payment to celebration. QuestClear saves the bonus and the line's progress before
 * it has units and figures brought up to date. It then reopens the page, which redraws the tiles
 * from the new progress.
 */
using Corvane.Game.Story;

namespace Corvane.Game.Home;

/// <summary>The technology tree: four lines, each researched in order for lasting bonuses.</summary>
public sealed partial class TecnorogyWindow : Component
{
    /// <summary>The saved scroll position at which the first step is at the top.</summary>
    private const float TopContentY = 661.2018f;

    private int type;

    public void OpenWindow(int page)
    {
        type = page;
        SetActive(true);
        Array.ForEach(tecnologyIcons, icon => icon.ShowIcons());
        chasseleLevelText.Text = KingdomText.KingdomLevel(GetState.CastleLevel);
        LoadScrollPositionFromPrefs();
    }

    public void ShowTecnologyDeteal(int row) => tecnologyPlate.OpenWindow(row);

    /// <summary>Researches a technology that <see cref="Technology.CanResearch"/>.</summary>
    public void QuestClear(Technology technology)
    {
        if (!Payment.TryPay(Item.Technology, technology.Cost))
        {
            return;
        }
        // Saved before OpenWindow below loads it, or the tree would jump back to an older
        // position.
        SaveScrollPositionToPrefs();
        Store.AddInt(Keys.TecnologyKouka(technology.EffectID), technology.Amount);
        setting.chasseleDetealWindow.ShowChassleStatu();
        // The count of finished steps: researching step 4 stores 5, which makes step 5 next.
        Store.SetInt(Keys.ClearQuestID(technology.Line), technology.Step + 1);
        GetState.GetAllKoukaNum();
        setting.groundControoler.allUnitParamUpDate();
        setting.chasseleDetealWindow.CheckDPS();
        OpenWindow(type);
        tecnologyIcons[technology.Row].Celebrate();
        setting.soundController.SoundPlay(Sfx.LevelUp);
        if (technology.RaisesStorage)
        {
            // Turns a storage effect into its resource, which needs both sets of numbers in the
            // same order: an effect one above FoodStorage gives Item.Food + 1.
            setting.gameView.HaveItemNum(Item.Food + technology.EffectID - Effect.FoodStorage);
        }
        Missions.CountFirst(Mission.UnlockTechnology, Talk.Technologies);
    }

    public void HideDetail() => tecnologyPlate.SetActive(false);

    /// <summary>
    /// A saved 761.2018 gives an offset of 100.
    /// </summary>
    private void LoadScrollPositionFromPrefs() =>
        content.Offset = new Vector2(0, Store.GetFinite(Keys.TecContentY, TopContentY) - TopContentY);

    private void SaveScrollPositionToPrefs() => Store.SetFloat(Keys.TecContentY, TopContentY + content.Offset.Y);
}
