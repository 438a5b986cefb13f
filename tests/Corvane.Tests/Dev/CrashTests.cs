using Corvane.Dev.Crash;

namespace Corvane.Tests.Dev;

public sealed class CrashTests
{
    private static readonly Rehearsal Draw = new(Deed.All.Single(deed => deed.Name == "one recruit"), seed: 1);

    /// <summary>The commit that pays for the recruit and brings it.</summary>
    private static Commit Deal => Draw.Commits.Single(commit => commit.Changes.ContainsKey(Keys.GetGatyaCount));

    private static Save Before => Draw.After(Deal.Number - 1);

    private static Save After => Draw.After(Deal.Number);

    // The game in a process of its own, killed by the store's fault point, on its first row and after its commit.
    [Fact]
    public void AKilledGameLeavesTheSaveOfItsLastCommit()
    {
        foreach (var write in new[] { 1, Deal.Moments })
        {
            using var folder = new TempFolder();
            var moment = new Moment(Draw, Deal, write);
            Draw.After(0).WriteTo(folder.Path);

            Victim.Kill(new DirectoryInfo(folder.Path), moment, seed: 1);

            Assert.Null(Verdict.On(folder.Path, moment));
            Assert.Equal(write == 1 ? Before.Values : After.Values, Save.ReadFrom(folder.Path).Values);
        }
    }

    [Fact]
    public void ASaveWithPartOfACommitOrThatNeedsItsBackupIsBroken()
    {
        var half = Deal.Changes.Take(Deal.Changes.Count / 2)
            .Aggregate(Before, (save, change) => save.With(change.Key, change.Value!));
        Assert.StartsWith("A part of the commit is on the disk: 2 of its 4 rows.", Judge(half, Deal.Moments - 1));

        Assert.Contains("backup", Judge(Before, 1, folder => File.WriteAllText(folder.File(SqliteSave.FileName), "not a save")));
    }

    [Fact]
    public void APriceMustComeWithAllItsGoods()
    {
        var gold = Keys.HaveBuildItem(Item.Gold);
        var deal = new Deal(Before, After);
        var paid = Before.With(gold, After.Values[gold]);
        var given = After.With(gold, Before.Values[gold]);

        Assert.Equal([null, null], new[] { Before, After }.Select(deal.Complaint));
        Assert.StartsWith($"Of the price ({gold}) it paid {gold}, of the goods (", deal.Complaint(paid));
        Assert.Contains("it paid none, of the goods", deal.Complaint(given));
        // What costs nothing, such as a reward, comes whole or not at all as well.
        var half = paid.With(Keys.GetGatyaCount, After.Values[Keys.GetGatyaCount]);
        Assert.Contains($"it got {Keys.GetGatyaCount}.", new Deal(paid, After).Complaint(half));
    }

    // The seed that opens two boxes within a moment of the press that begins the opening.
    [Fact]
    public void EachBoxThatAWonBattleOpensIsADealOfItsOwn()
    {
        var victory = new Rehearsal(Deed.All.Single(deed => deed.Name == "a stage won, with its rewards"), seed: 7);
        var boxes = victory.Commits.Where(commit => commit.Changes.ContainsKey(Keys.UnopenedBoxes)).ToList();

        Assert.True(boxes.Count > 1);
        Assert.All(boxes, box => Assert.Null(victory.DealOf(box).Complaint(victory.After(box.Number - 1))));
        Assert.All(boxes, box => Assert.Null(victory.DealOf(box).Complaint(victory.After(box.Number))));
    }

    private static string? Judge(Save left, int write, Action<TempFolder>? damage = null)
    {
        using var folder = new TempFolder();
        left.WriteTo(folder.Path);
        damage?.Invoke(folder);
        return Verdict.On(folder.Path, new Moment(Draw, Deal, write));
    }
}
