/*
 * Tests both ends of the line protocol between a worker and its lead. WorkerShares.Serve prints
 * the total number of pieces and then one JSON result per line, and Read turns that text and the
 * exit code back into a share with its results or a fault. One test feeds Read hand-written
 * endings, the other sends Serve's real output through it.
 */
namespace Corvane.Tests.Dev;

public sealed class WorkerSharesTests
{
    private sealed record Result(int Index);

    /// <summary>What worker 1 of seven pieces of work printed, how it ended, and the fault that the lead must find.</summary>
    public static TheoryData<string, int, string?> Endings => new()
    {
        { "7\n{\"Index\":1}\n{\"Index\":4}", 0, null },
        { "7\n{\"Index\":1}\n{\"Index\":4}", 134, "exited with code 134 after 2 of 2 results" },
        { "7\n{\"Index\":1}", 0, "gave 1 results of its share of 2" },
        { "7\n{\"Index\":1}\nUnhandled exception. System.InvalidOperationException", 0, "printed \"Unhandled" },
        { "7\n{\"Index\":1}\n{\"Index\":4}\n{\"Index\":7}", 0, "gave 3 results of its share of 2" },
        { "{\"Index\":1}", 0, "began with" },
        { "", 0, "printed nothing" },
        { "", 1, "exited with code 1 after 0 of its results" },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void AShareIsWholeOnlyIfItsWorkerEndsWellWithEveryResult(string printed, int exitCode, string? fault)
    {
        var arrived = new List<Result>();

        // An index belongs to the worker that equals its remainder by Count. Worker 1 of seven
        // pieces therefore owes 1 and 4, and a further 7 is one too many.
        var share = WorkerShares.Read<Result>(1, new StringReader(printed), () => exitCode, arrived.Add);

        Assert.Equal(fault is null, share.Fault is null);
        Assert.Contains(fault ?? "", share.Fault ?? "");
        // The callback must have received the same results in the same order as the share lists,
        // in a faulty share too.
        Assert.Equal(share.Results, arrived);
    }

    [Fact]
    public void WhatAWorkerServesItsLeadReadsWhole()
    {
        // Serve prints to the console, which the whole process shares; without the finally block
        // later tests would write into a forgotten StringWriter.
        var output = Console.Out;
        try
        {
            // Totals from 0 to 7 include those smaller than the number of workers, where a share
            // is empty and must still read as whole.
            foreach (var (total, share) in Enumerable.Range(0, 8).SelectMany(total =>
                Enumerable.Range(0, WorkerShares.Count).Select(share => (total, share))))
            {
                var printed = new StringWriter();
                Console.SetOut(printed);
                WorkerShares.Serve(share, total, index => new Result(index));

                var read = WorkerShares.Read<Result>(share, new StringReader(printed.ToString()), () => 0, _ => { });

                Assert.Null(read.Fault);
                Assert.All(read.Results, result => Assert.Equal(share, result.Index % WorkerShares.Count));
            }
        }
        finally
        {
            Console.SetOut(output);
        }
    }
}
