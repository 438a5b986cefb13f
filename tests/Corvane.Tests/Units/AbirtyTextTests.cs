/*
 * Checks the texts that describe unit effects and shots. Effect lines are compared whole, with the
 * prefix read from the description table, so each row pins down just the coloured value and its
 * unit. Both tests set the static language first, because the text methods take none as an
 * argument.
 */
using Corvane.Game.Units;
using Corvane.Tests.State;

namespace Corvane.Tests.Units;

public sealed class AbirtyTextTests : StateFixture
{
    /// <summary>
    /// Scaling depends on the effect: 250 of CriticalRate reads +2%, while 2 of FoodStorage reads
    /// 100k. Zero gets no plus sign, and in Japanese the counter word follows the closing colour
    /// tag.
    /// </summary>
    [Theory]
    [InlineData(Effect.Atk, 15, Language.English, " +15%.</color>")]
    [InlineData(Effect.Atk, 0, Language.English, " 0%.</color>")]
    [InlineData(Effect.Atk, -5, Language.English, " -5%.</color>")]
    [InlineData(Effect.CriticalRate, 250, Language.English, " +2%.</color>")]
    [InlineData(Effect.AggroCount, 3, Language.English, " +3.</color>")]
    [InlineData(Effect.AggroCount, 3, Language.Japanese, " +3.</color>回")]
    [InlineData(Effect.DeployedGenerals, 1, Language.Japanese, " +1</color>人.")]
    [InlineData(Effect.FoodStorage, 2, Language.English, " 100k.</color>")]
    [InlineData(Effect.MaxStorage, 5, Language.English, " 2k.</color>")]
    [InlineData(Effect.AllWorkersBonusRate, 25, Language.English, " +2%.</color>")]
    [InlineData(Effect.HealOnBonus, 2, Language.English, " 2.</color>")]
    [InlineData(Effect.GeneralLevelUpMaterial, 10, Language.English, " -10%.</color>")]
    [InlineData(Effect.FlatHp, 4, Language.English, " +4.</color>")]
    public void AnEffectLineGivesTheValueInTheUnitOfItsEffect(int effect, int value, int language, string ending)
    {
        GlobalParam.langage = language;

        Assert.Equal(
            LoacaraizeButtonText.AbirtyTextData[effect, language] + "<color=#B03002FF>" + ending,
            AbirtyText.AbirityText(effect, value));
    }

    [Fact]
    public void EveryShotHasATextEvenBeyondTheDescriptions()
    {
        GlobalParam.langage = Language.English;
        // ToArray builds the texts here, so an id that throws fails the test even though the
        // assertions look at just four of them.
        var texts = Enumerable.Range(0, UnitData.ShotDatas.GetLength(0))
            .Select(id => AbirtyText.BuildSkillText(id, true, 0)).ToArray();

        Assert.EndsWith("\nEffects: <color=#981500>25%.</color>", texts[28]);
        Assert.Contains("\nDamage Multiplier: ", texts[110]);
        Assert.Contains("\nShield application rate: ", texts[107]);
        Assert.StartsWith(LocaraizeText.SetSkillName(125), texts[125]);
    }
}
