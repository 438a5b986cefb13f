/*
 * Builds one tappable tile of the tree with all its badges in place, which ShowIcons then switches
 * and tints to match the technology's progress. The constructor sets only what stays fixed, so a
 * new tile tells nothing true about progress until ShowIcons has run. A tap hands the row to the
 * research window, which opens the detail popup.
 */
using Corvane.Game.Story;

namespace Corvane.Game.Home;

/// <summary>A node of the technology tree, with its link to the one below.</summary>
public sealed class TecnologyIcon : Component
{
    /// <summary>
    /// Indexed by Technology.Line, so the order must match the lines of the table; the column
    /// headings and the detail popup use it too.
    /// </summary>
    public static readonly Color[] LineColors =
        [Palette.Resource[Item.Food], Palette.Resource[Item.Materials], Palette.Resource[Item.Gold].Darker(0.1f), Palette.Danger];

    private const float Size = 176;
    private const float LinkWidth = 18;
    /// <summary>
    /// The node at this step gets no link, as none follows below it; a longer table needs a higher
    /// number here.
    /// </summary>
    private const int LastStep = 23;

    public readonly Technology tmpID;

    private readonly Button doButton;
    private readonly Image icon;
    private readonly Image flame;
    private readonly Image roclMark;
    private readonly Image clearMark;
    private readonly Box castleTag;
    private readonly Label unloclLevel;
    private readonly Flex price;
    private readonly CostLabel cost;
    private readonly Box nextLineObj;

    public TecnologyIcon(Technology technology)
    {
        tmpID = technology;
        Node = Stack(
            Stack().Sized(LinkWidth, 150).Aligned(Align.Centre, Align.End).At(0, -12).As(out nextLineObj),
            Tappable($"Technology {technology.Row}", Buttons,
                Picture(technology.Picture, Size * 0.76f).As(out icon),
                Picture(Pictures.UnitFrame[2], Size * 1.14f).Floating().Doing(new Throb(0.04f)).As(out flame),
                Stack(Text("", Label.SmallestSize).As(out unloclLevel)).Skinned(Skins.Well).Padded(14, 2)
                    .Floating().At(0, -100).As(out castleTag),
                Icon("lock", 60).Floating(Align.End, Align.Start).At(14, 4).As(out roclMark),
                Icon("check", 68).Floating(Align.End, Align.Start).At(18, 4).As(out clearMark),
                Pill(cost = new CostLabel(Item.Technology, Theme.SmallText))
                    .Floating(Align.Centre, Align.End).At(0, -40).As(out price))
                .Skinned(Skins.Tile).Sized(Size, Size).Aligned(Align.Centre, Align.Start).Inset(top: 12)
                .As(out doButton)).High(272);
        nextLineObj.SetActive(technology.Step < LastStep);
        // Row 0 alone carries the hint, but Buttons switches it off after a tap on any tile.
        if (technology.Row == 0)
        {
            doButton.Hinted(HomeHint.ResearchNode);
        }
    }

    public void ShowIcons()
    {
        var (researched, next, waits) = (tmpID.IsResearched, tmpID.IsNext, tmpID.WaitsForCastle);
        // A next step that waits for the castle counts as locked too, yet it keeps its flame,
        // which follows next alone.
        var locked = waits || !(researched || next);
        var color = LineColors[tmpID.Line];
        // Light when researched or ready to research, a little darker when only points are
        // missing, and darkest when locked.
        doButton.Color = researched || tmpID.CanResearch ? color.Lighter(0.55f) : color.Darker(locked ? 0.6f : 0.3f);
        icon.Color = locked ? Color.Grey : Color.White;
        nextLineObj.Background = researched ? Palette.Trim : Palette.Panel;
        flame.SetActive(next);
        roclMark.SetActive(locked);
        clearMark.SetActive(researched);
        price.SetActive(!researched && !waits);
        // Steps that are not next pass as affordable, so only the one the player is working
        // towards can be marked as too dear.
        cost.Show(GlobalParam.GetNum(tmpID.Cost), tmpID.IsAffordable || !next);
        castleTag.SetActive(waits);
        unloclLevel.Text = KingdomText.NarrowKingdomLevel(tmpID.CastleLevel);
    }

    public void Celebrate()
    {
        doButton.Punch(0.25f, 0.4f);
        doButton.Add(Shine.Sparks(620, 80)).Destroy(1);
    }

    private void Buttons()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        setting.tecnorogyWindow.ShowTecnologyDeteal(tmpID.Row);
        setting.tyutorealControoler.tyutorealHand[HomeHint.ResearchNode].SetActive(false);
    }
}
