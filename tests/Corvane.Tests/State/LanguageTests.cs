/*
 * Follows a language from the system's tag to the saved choice, and from there to the texts on
 * screen. LanguageChoice sets GlobalParam.langage and keeps it in the save, and the text lookups
 * read that field at each call. Story lines are different: they are loaded once and stay until a
 * reset. The remaining tests look for gaps in the text tables themselves.
 */
namespace Corvane.Tests.State;

/// <summary>The choice of language, the story's lines and the interface texts.</summary>
public sealed class LanguageTests : StateFixture
{
    /// <summary>
    /// The tag may use a hyphen or an underscore, and its first part is compared whole: "kok" is
    /// not "ko", so it falls to English, as does an empty tag.
    /// </summary>
    [Theory]
    [InlineData("zh-Hans-CN", Language.Chinese)]
    [InlineData("zh_TW", Language.Chinese)]
    [InlineData("ja-JP", Language.Japanese)]
    [InlineData("ko", Language.Korean)]
    [InlineData("id-ID", Language.Indonesian)]
    [InlineData("kok-IN", Language.English)]
    [InlineData("", Language.English)]
    public void TheFirstRunFollowsTheSystemAndLaterRunsTheSave(string tag, int expected)
    {
        LanguageChoice.Apply(tag);
        Assert.Equal(expected, GlobalParam.langage);
        // The reset clears the language in memory but not the save, so the second call with a
        // Korean tag has to find the first choice there.
        GlobalParam.ResetAll();
        LanguageChoice.Apply("ko-KR");
        Assert.Equal(expected, GlobalParam.langage);
    }

    /// <summary>
    /// "#" becomes a line break and "@" separates lines. The double "@" gives an empty line, the
    /// one at the end gives another, and the space before "c" stays, because positions in the list
    /// must not shift.
    /// </summary>
    [Fact]
    public void StoryTextKeepsItsEmptyLines() => Assert.Equal(["a\nb", "", " c", ""], StoryText.Split("a#b@@ c@"));

    [Fact]
    public void StoryLinesKeepTheirLanguageUntilTheNextStart()
    {
        LanguageChoice.Set(Language.Korean);
        StoryText.Load();
        var loaded = GlobalParam.loadTextDatas!;
        Assert.True(loaded.Length >= TextData.EventText_0.GetLength(0));

        LanguageChoice.Set(Language.English);
        StoryText.Load();
        // The same array object, not an equal one: the second Load must leave the Korean lines in
        // place.
        Assert.Same(loaded, GlobalParam.loadTextDatas);
    }

    [Theory]
    [InlineData(Language.English, Ui.StorageFullSuffix, " storage limit reached.")]
    [InlineData(Language.English, Ui.TavernUpgrade, "Tavern\nUpgrade")]
    [InlineData(Language.English, Ui.Sold, "Sold")]
    [InlineData(Language.Japanese, Ui.SkillEffectLine, "\n効果:")]
    public void InterfaceTextsKeepTheirSpacesAndBreaks(int language, int row, string expected)
    {
        GlobalParam.langage = language;
        Assert.Equal(expected, Ui.Text(row));
    }

    [Fact]
    public void EveryStockItemHasANameOfItsOwnAndEveryClassAPreferenceInEachLanguage()
    {
        int[] oneOfEachKind = [Farmer, 10, 20, 42, 52, 33, Princess];
        // The field itself is the loop counter, since the lookups take their language from it.
        // After the loop it equals Language.Count, which is no language, so texts may be read only
        // inside.
        for (GlobalParam.langage = 0; GlobalParam.langage < Language.Count; GlobalParam.langage++)
        {
            Assert.Distinct(Enumerable.Range(0, ItemData.BuildItemDatas.GetLength(0)).Select(LocaraizeText.ResourceName));
            Assert.Distinct(oneOfEachKind.Select(GetState.GetLikeWeapon));
        }
    }

    [Fact]
    public void EveryPlacementAbilityAndEverySkillOfThePlayersGeneralsIsDescribed()
    {
        Assert.Equal(UnitData.MapHaitiAbirtyDatas.GetLength(0), LoacaraizeButtonText.LocaraizeMapAbirtyTextData.GetLength(0));
        // These are units 30 to 41 and 154 to 157. A skill of -1 means none, and each skill covers
        // three rows in a row: skill 6 would need descriptions at 6, 7 and 8. A text of "-1" marks
        // a missing description.
        var skills = Enumerable.Range(30, 12).Concat(Enumerable.Range(154, 4))
            .SelectMany(unit => new[] { UnitData.UnitDatas[unit, UnitCol.Skill1], UnitData.UnitDatas[unit, UnitCol.Skill2] })
            .Where(skill => skill != -1)
            .SelectMany(skill => Enumerable.Range(skill, 3));
        var descriptions = LoacaraizeButtonText.LocaraizeBattleSkillTextData;
        Assert.All(skills, skill => Assert.NotEqual("-1", descriptions[skill, Language.English]));
    }
}
