/*
 * Guards the art against the data tables: first that the ids found in the tables lead to pictures
 * that exist, then that the pictures can be drawn and are not blank. The first test gathers ids by
 * family, turns each into a sprite through its atlas and looks up the sprite's picture name. A new
 * table row or unit is therefore covered without a change here, as long as its family is listed.
 */
using Corvane.Tests.Data;

namespace Corvane.Tests.Look;

public sealed class PictureTests
{
    [Fact]
    public void EveryIdThatTheGameCanAskForHasItsPicture()
    {
        var units = UnitData.UnitDatas;
        // A scale of 0 marks a row without a portrait, so no picture is demanded for it.
        int[] speakers = [.. Rows(TextData.UnitGraficData).Where(unit => TextData.UnitGraficData[unit, PortraitCol.Scale] != 0)];
        int[] homeUnits = [.. Saves.OwnableUnits.Where(unit => units[unit, UnitCol.Class] != UnitClass.General)];
        // The table names the first id of a skill, and its three levels follow on from it: 6
        // stands for 6, 7 and 8. A negative id means no skill.
        var skills =
            from unit in Saves.OwnableOfClass(UnitClass.General)
            from first in new[] { units[unit, UnitCol.Skill1], units[unit, UnitCol.Skill2] }
            where first >= 0
            from level in Enumerable.Range(0, 3)
            select first + level;
        (Atlas Family, IEnumerable<int> Ids)[] families =
        [
            (Pictures.Resource, Rows(ItemData.BuildItemDatas)),
            (Pictures.Equipment, Rows(ItemData.ItemDatas)),
            (Pictures.Artifact, Rows(ItemData.ArtifactData)),
            (Pictures.Treasure, Rows(ItemData.TorejyarData)),
            (Pictures.ItemFrame, Enumerable.Range(0, Palette.ItemRarity.Length)),
            (Pictures.Technology, GameData.TecnologyDatas.Column(TechnologyCol.Icon)),
            (Pictures.Facility, Rows(GameData.GroundOnjData)),
            (Pictures.Castle, Rows(GameData.CassleDatas)),
            (Pictures.Site, Rows(GameData.GuildWarkDatas)),
            (Pictures.UnitIcon, units.Column(UnitCol.Sprite)),
            (Pictures.Figure, units.Column(UnitCol.Sprite)),
            (Pictures.UnitFrame, units.Column(UnitCol.Rarity)),
            (Pictures.Portrait, speakers),
            (Pictures.EventFace, Rows(TextData.EventFaces)),
            (Pictures.HomeFace, Saves.OwnableUnits.Select(unit => unit * 3 + 2)),
            (Pictures.Skill, skills),
            (Pictures.Placement, homeUnits.Select(unit => units[unit, UnitCol.PlacementAbility])),
            (Pictures.Ability, homeUnits.Where(unit => units[unit, UnitCol.AbilityEffect] >= 0)
                .Select(unit => units[unit, UnitCol.AbilityName])),
        ];
        // Four soldiers belong to each rank, one for each pairing of the two flags. For example, 5
        // gives false, true and rank 1.
        var soldiers = Enumerable.Range(0, 4 * Item.SoldierRanks).Select(i => Pictures.Soldier(i % 2 == 0, i % 4 < 2, i / 4));

        var asked = families.SelectMany(family => family.Ids.Select(id => family.Family[id]))
            .Concat(Rows(units).Select(Pictures.ClassMarkOf)).Concat(soldiers);

        // The part after # picks a place within a picture, so it is cut off before the lookup.
        // Distinct names a missing picture once, however many sprites need it.
        Assert.Empty(asked.Select(sprite => sprite.Name.Split('#')[0]).Where(name => !Art.Exists(name)).Distinct());
    }

    [Fact]
    public void EveryPictureCanBeReadAndShowsSomething()
    {
        Assert.DoesNotContain(Art.Names, name =>
        {
            using var bitmap = Art.Get(name).ToBitmap(24);
            // A picture without any pixels counts as blank too, since All holds for an empty set;
            // one that cannot be read fails the test by its exception.
            return bitmap.Pixels.All(pixel => pixel.Alpha == 0);
        });
    }

    /// <summary>
    /// An id is the index of a table's row, from 0 up to the number of rows less one.
    /// </summary>
    private static IEnumerable<int> Rows(int[,] table) => Enumerable.Range(0, table.GetLength(0));
}
