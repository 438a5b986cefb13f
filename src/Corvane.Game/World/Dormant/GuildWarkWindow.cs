/*
 * Lists a plate for each unlocked site and works out whether the notice badges should show. Both
 * OpenWindow and CheckBages first give a site without a start time one, together with its base
 * seconds, and then hand the site to its plate. The plates are created on first use by either of
 * them.
 */
namespace Corvane.Game.World;

/// <summary>The older list of exploration sites, one plate below the other. Nothing in play opens it.</summary>
public sealed class GuildWarkWindow : Component
{
    public readonly Node[] bages;

    private readonly Flex list = Column();

    public GuildWarkWindow()
    {
        Node = Page(out var title, () => setting.homeControoler.CloseGuildWarkWindow(), Scroll(list))
            .Titled(title, Ui.Text(Ui.Explore));
        bages = [title.Add(Notice().At(70, 0).Hidden())];
    }

    /// <summary>Built when first needed, so that an ordinary start of the home does not pay for them.</summary>
    private GuildWarkPlate[] guildWarkPlates =>
        field ??= [.. Enumerable.Range(0, Sites.Count).Select(_ => list.Spawn(GuildWarkPlate.AsCard()))];

    public void OpenWindow()
    {
        SetActive(true);
        // Hides the plates of locked sites; ShowIcon turns the unlocked ones on again.
        Array.ForEach(guildWarkPlates, plate => plate.SetActive(false));
        for (var site = 0; site < Sites.Unlocked; site++)
        {
            NoteFirstSight(site);
            guildWarkPlates[site].ShowIcon(site);
        }
    }

    public void CheckBages()
    {
        var anyFinished = false;
        for (var site = 0; site < Sites.Unlocked && !anyFinished; site++)
        {
            NoteFirstSight(site);
            // A start that cannot be read becomes the earliest date, so the elapsed time is huge
            // and the site counts as finished.
            var since = Store.GetDeviceTime(Keys.DoSellTime(site)) ?? DateTime.MinValue;
            anyFinished = guildWarkPlates[site].CheckGuildWarkStatu(site, (Time.Now - since).TotalSeconds);
        }
        Array.ForEach(bages, badge => badge.SetActive(anyFinished));
    }

    private static void NoteFirstSight(int site)
    {
        if (Store.GetString(Keys.DoSellTime(site)).Length == 0)
        {
            Store.SetDeviceTime(Keys.DoSellTime(site), Time.Now);
            Store.SetFloat(Keys.NikoriTime(site), Sites.BaseSeconds(site));
        }
    }
}
