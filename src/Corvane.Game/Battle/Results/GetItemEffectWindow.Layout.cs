/*
 * Lays out the loot screen and plays the opening of a box. ShowTorejyarBox hides the last prize,
 * then runs the rattle and the lid's frames side by side over the same RevealSeconds. ShowItem
 * follows with the result: the prize leaps out of the box and its details appear below. Both steps
 * reuse the same widgets for each box, so the hiding at the start of the first is what clears the
 * way for the next prize.
 */
using Corvane.Game.Units;

namespace Corvane.Game.Battle;

public sealed partial class GetItemEffectWindow
{
    private const float PrizeHeight = 230;

    private readonly Image box;
    private readonly Box glory;
    private readonly Image rays;
    private readonly ItemBadge prize;
    private readonly Particles sparkles;
    private readonly Flex autoSellMark;
    private readonly Flex panel;
    private readonly MaterialPlate plate = new();
    private readonly Label boxesLeft;
    private readonly Flex buttons;
    private readonly Tween opening;
    private readonly UISpriteAnimation lid;

    public GetItemEffectWindow()
    {
        box = Picture(null, 520).At(0, -170);
        rays = Picture(Art.Get("field/rays"), 1000).Floating().Doing(new Spin(24));
        sparkles = new Particles(Pictures.Icon("sparkle"), 16, 1) { Size = 90, Speed = 900, Spin = 180 };
        autoSellMark = Pill(Icon("sell"), Heading(Ui.Text(Ui.Sold))).Floating(Align.Centre, Align.End).At(0, -60);
        glory = Stack(rays, new ItemBadge(300).As(out prize), sparkles, autoSellMark);
        panel = Column(plate);
        buttons = Row(
            PlainButton("Skip", BattleText.Skip, SkipButton).WithIcon("skip").Growing(),
            GoButton("Next", BattleText.Next, NextButton).WithIcon("next").Growing());

        Node = Cover(Palette.Dim.WithAlpha(0.94f), Transition.Fade, Column(
            Ribbon(out _, Ui.Text(Ui.LootTitle)).Wide(860).Aligned(Align.Centre),
            Stack(box, glory).High(860),
            Stack(panel.Aligned(Align.Fill, Align.Start).Easing(Transition.Pop)).High(420),
            Pill(Picture(Art.Get("box/0"), 84), Text().As(out boxesLeft)).Aligned(Align.Centre),
            buttons.KeepingRoom().Hidden()).Wide(1080));

        // The swing is at most 6 and shrinks with 1 - t, reaching 0 at the end, so the box comes
        // to rest upright.
        opening = new Tween(box, RevealSeconds, t => box.Rotation = MathF.Sin(t * 20) * 6 * (1 - t));
        // Starts without frames; they are filled in for each box, as its type decides the
        // pictures.
        lid = box.Attach(new UISpriteAnimation(box, []));
    }

    public void ShowTorejyarBox()
    {
        glory.SetActive(false);
        panel.SetActive(false);
        // The box being opened is not counted as left: with 3 still to open, the text says 2.
        boxesLeft.Text = string.Format(BattleText.BoxesLeft, GlobalParam.getItemCount - 1);
        opening.Restart();

        // It stays shut for the first rattle.
        var cells = Art.Get($"box/{torejarBoxType}");
        // The first cell is used twice, so a sheet of 4 cells gives 5 frames: 0, 0, 1, 2, 3.
        lid.sprites = [cells[0], .. Enumerable.Range(0, cells.CellCount).Select(cell => cells[cell])];
        // The time for one frame, so the lid finishes together with the rattle however many cells
        // the sheet has.
        lid.frameRate = RevealSeconds / lid.sprites.Length;
        // Ends a lid animation that may still run from the previous box, before the new one starts
        // on the same picture.
        lid.StopAllRoutines();
        lid.StartAnimation();
    }

    private void ShowItem(int[] record, bool sold)
    {
        autoSellMark.SetActive(sold);
        ShowGlory(record);
        ShowPanel(record);
    }

    private void ShowPanel(int[] record)
    {
        // Filled before the panel is shown, so the previous item's details do not appear.
        plate.InstancedirectDatas(record);
        panel.SetActive(true);
    }

    /// <summary>The item leaps out of its box.</summary>
    private void ShowGlory(int[] record)
    {
        var rarity = record[ItemRecord.Rarity];
        prize.Show(Pictures.Equipment[record[ItemRecord.Id]], rarity);
        rays.Color = Palette.ItemRarityText[rarity];
        glory.SetActive(true);
        // Grows the prize from nothing while it travels from the box at height -170 up to 230,
        // both driven by the same t.
        new Tween(glory, 0.35f, t =>
        {
            glory.Scale = new Vector2(t);
            glory.Position = Vector2.Lerp(box.Position, new Vector2(0, PrizeHeight), t);
        }).Eased(Ease.OutBack).Restart();
    }
}
