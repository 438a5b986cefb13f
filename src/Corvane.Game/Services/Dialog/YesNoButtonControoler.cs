/*
 * Asks one question at a time and acts on the answer. ShowYesNoWindow stores the type and its
 * parameters, and Question turns them into words, picture and action: once to fill the window, and
 * again when Yes is pressed. The stored values must therefore stay unchanged while the window is
 * open.
 */
namespace Corvane.Game.Services;

/// <summary>The question asked before something that cannot be undone. Its type decides the words and what Yes does.</summary>
public sealed partial class YesNoButtonControoler : Component
{
    public int type { get; private set; }

    /// <summary>
    /// Demolish and Build hand it on to their action; for Build it also picks the name and the
    /// picture.
    /// </summary>
    public int param1 { get; private set; }

    public long param2 { get; private set; }

    /// <param name="_type">A <see cref="Dialog"/>.</param>
    public void ShowYesNoWindow(int _type, int _param1, long _param2)
    {
        SetActive(true);
        (type, param1, param2) = (_type, _param1, _param2);
        // An earlier showing leaves the answers active, so they are hidden again before the tween
        // restarts.
        answers.SetActive(false);
        arrival.Restart();
        setting.soundController.SoundPlay(Sfx.Dialog);
        (text.Text, picture.Sprite, _) = Question();
    }

    /// <summary>The answers come last, so that the second half of a double click cannot choose one.</summary>
    public void EndAnimation() => answers.SetActive(true);

    /// <summary>Yes.</summary>
    public void Button1()
    {
        Question().Yes();
        CloseYesNoWindow();
    }

    /// <summary>No.</summary>
    public void Button2()
    {
        CloseYesNoWindow();
        setting.soundController.SoundPlay(Sfx.Close);
        // Closing only hides the node, so type still holds here. Declining AutoEquip also removes
        // the unit list's wait screen.
        if (type == Dialog.AutoEquip)
        {
            setting.unitListWindow.waitScreen.SetActive(false);
        }
    }

    public void CloseYesNoWindow() => SetActive(false);

    /// <summary>
    /// Building the tuple runs no action: the lambdas read param1 when called. An unlisted type
    /// throws as soon as its text is asked for.
    /// </summary>
    private (string Text, Sprite Picture, Action Yes) Question() => type switch
    {
        Dialog.Demolish => (Ui.Text(Ui.AskDemolish), Pictures.Icon("demolish"),
            () => setting.homeControoler.groundObjWindow.BreakBulding(param1)),
        Dialog.UpgradeTavern => (Ui.Text(Ui.AskUpgradeTavern), Pictures.Icon("tavern"),
            () => setting.homeControoler.gatyaControoler.DoUpGread()),
        Dialog.DeployWithFreeSlots => (Ui.Text(Ui.AskDeployWithFreeSlots), Pictures.Icon("battle"),
            () => setting.dungeonWindow.GoToDungeon(checkFlg: false)),
        Dialog.UnequipAll => (Ui.Text(Ui.AskUnequipAll), Pictures.Icon("equip"), () => setting.unitListWindow.DoAutoPage()),
        Dialog.AutoEquip => (Ui.Text(Ui.AskAutoEquip), Pictures.Icon("equip"), () => setting.unitListWindow.DoAutoEquipe()),
        Dialog.Build => (LocaraizeText.MapObjName(param1) + Ui.Text(Ui.AskBuildSuffix), Pictures.Facility[param1],
            () => setting.homeControoler.groundObjWindow.DoButton(param1)),
        Dialog.SellAll => (FrameText.AskSellAll, Pictures.Icon("sell"),
            () => setting.homeControoler.BuildItemListWindow.materialWindow.AllSell()),
        _ => throw new InvalidOperationException($"There is no dialog {type}."),
    };
}
