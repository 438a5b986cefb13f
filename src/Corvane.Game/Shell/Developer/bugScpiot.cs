/*
 * Builds an icon button that opens and closes a popup of commands for testing. The commands write
 * straight into the saved values and shared state, skipping the play that would lead there. The
 * artifacts-only switch lives in GlobalParam, and its image is only a copy that must be set along
 * with it. Moving the clock back also ends the explorations.
 */
namespace Corvane.Game.Shell;

/// <summary>The developer menu, whose commands jump the game's state. Its words are not translated.</summary>
public sealed class bugScpiot : Component
{
    private const int GrantedArtifact = 1;
    /// <summary>
    /// The button's name and the log line spell out six hours, so a change here needs both changed
    /// too.
    /// </summary>
    private const int HoursBack = 6;

    private readonly Box DebugButton;
    private readonly Image artifactsOnly;

    public bugScpiot()
    {
        DebugButton = Popup(out var title, ShowDebugButton,
            CheckBox("Artifacts only", "Explorations find only artifacts", out artifactsOnly, DebaguFlgONOFF),
            Grid(2,
                Command("Get equipment", "equip", GetItem),
                Command("Get artifact", "sparkle", GetArtifact),
                Command("Six hours away", "clock", BacDateTime),
                Command("End explorations", "explore", TansakuKanryou),
                Command("Queue ending", "crown", EndingFlgOn),
                DangerButton("Erase the save", "Erase the save", DetaReset).WithIcon("skull"))).Titled(title, "Developer");
        // The flag may already be on when the menu is built, so the image starts from it.
        artifactsOnly.SetActive(GlobalParam.debugModeFlg);
        setting.layers.Dialog.Add(DebugButton);
        Node = IconButton("Developer", "build", ShowDebugButton, Palette.Disabled)
            .Aligned(Align.Start).Inset(left: Theme.SmallGap);

        static TextButton Command(string name, string icon, Action run) => PlainButton(name, name, run).WithIcon(icon);
    }

    public void ShowDebugButton() => DebugButton.SetActive(!DebugButton.ActiveSelf);

    public void DebaguFlgONOFF() => artifactsOnly.SetActive(GlobalParam.debugModeFlg = !GlobalParam.debugModeFlg);

    /// <summary>The game stays frozen until it is started again, as a new game.</summary>
    public void DetaReset()
    {
        Store.DeleteAll();
        Time.Scale = 0;
    }

    public void GetItem()
    {
        var score = GameData.AreaData[GetState.StageRow, AreaCol.ItemScore];
        var record = DataGenerate.ItemDataGenerate(DataGenerate.Roll, DataGenerate.Roll, score, boxRearty: 0);
        GetState.SetItemData(record, dataIndex: -1);
    }

    public void EndingFlgOn() => Store.SetFlag(Keys.EndingFlg, true);

    public void BacDateTime()
    {
        // Kept for the log, which tells a missing time, an empty string, from one that is there
        // but cannot be read.
        var saved = Store.GetString(Keys.MapObjTimes);
        if (Store.GetTrustedTime(Keys.MapObjTimes) is { } time)
        {
            // An earlier time makes the absence look longer: a saved 14:00 becomes 08:00.
            Store.SetTrustedTime(Keys.MapObjTimes, time.AddHours(-HoursBack));
            Log.Write($"6時間戻した時間を保存しました: {Store.GetString(Keys.MapObjTimes)}");
        }
        else
        {
            Log.Write(saved == "" ? "保存された時間が見つかりません。" : $"保存されたDateTimeの形式が不正です: {saved}");
        }
        // Runs even where no time could be read.
        TansakuKanryou();
    }

    public void TansakuKanryou()
    {
        for (var site = 0; site < Store.GetInt(Keys.MaxTabsakuPlateNum); site++)
        {
            // Sites that have not started keep their stored value.
            if (Store.GetFlag(Keys.TansakuStartFlg(site)))
            {
                Store.SetFloat(Keys.NikoriTime(site), 0);
            }
        }
    }

    public void GetArtifact()
    {
        Store.SetFlag(Keys.HaveArtifact(GrantedArtifact), true);
        GetState.GetAllKoukaNum();
    }
}
