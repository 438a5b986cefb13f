/*
 * Shows the treasury from two saves, one with nothing in stock and one with loot, resources and
 * artifacts filled in. The second game is a single path through selling, conversion, strengthening
 * and equipping, so each step relies on the window the last one left open. It ends with a restart,
 * which clears the windows before the product is opened.
 */
using Corvane.Game.Units;

namespace Corvane.Dev;

/// <summary>The treasury's tabs, empty and full; the equipment list in each mode; strengthening; conversion.</summary>
public sealed class TreasuryChapter : IChapter
{
    public void Shoot(Gallery gallery)
    {
        using (var bare = gallery.Start(Saves.AfterTutorial.WithStocks(0)))
        {
            gallery.Shot(bare.Tap("Treasury"), "treasury-empty");
            gallery.Check(bare.Tap("Stock"), "treasury-no-stock");
            gallery.Check(bare.Tap("Artifacts"), "treasury-no-artifacts");
        }

        var full = Saves.Kingdom(2).WithLoot(GlobalParam.haveMaxItemNum);
        for (var item = 0; item < ItemData.BuildItemDatas.GetLength(0); item++)
        {
            // Gives falling amounts, 12000, 6000, 4000 and so on, so the rows show numbers of
            // different lengths.
            full = full.With(item, 12_000 / (item + 1));
        }
        for (var artifact = 0; artifact < ItemData.ArtifactData.GetLength(0); artifact++)
        {
            full = full.With(Keys.HaveArtifact(artifact), 1);
        }

        using var game = gallery.Start(full);
        gallery.Shot(game.Tap("Treasury").Tap("Lock"), "treasury-sell");
        gallery.Shot(game.Tap("Stock"), "treasury-stock");
        gallery.Shot(game.Tap("Exchange Ore").Tap("Convert Target").Tap("Convert"), "resource-mithril");
        gallery.Shot(game.Tap("Close").Wait(2).Tap("Artifacts"), "treasury-artifacts");
        gallery.Shot(game.Tap("Equipment").Tap("Enhance List"), "equipment-strengthen-list");
        // Turns the wheel step by step and checks after each, so rows further down the list are
        // covered too.
        for (var page = 0; page < 18; page++)
        {
            gallery.Check(game.Wheel(default, -7).Frame(), "equipment-rows");
        }
        gallery.Shot(game.Tap("Enhance"), "equipment-strengthen");
        gallery.Shot(game.Tap("Do Enhance").Wait(0.1), "equipment-strengthened");
        game.Wait(1).Tap("Close").Tap("Close").Tap("Unit").Tap($"Unit {UnitData.Princess}");
        // Equips an item first, so that opening the slot again shows the list with the slot
        // filled.
        game.Tap("Equipment Slot").Tap("MaterialWindow/Equip").Wait(3);
        gallery.Shot(game.Tap("Equipment Slot"), "equipment-equip");
        gallery.Shot(game.Do(() => setting.unitDetealWindow.materialWindow.OpenWindow(-1, MaterialListMode.View, -1)),
            "equipment-loot");
        gallery.Shot(game.Restart().Tap("Plot 2").Wait(1).Tap("Product"), "resource-product");
    }
}
