using System.Diagnostics;

namespace Corvane.Dev;

/// <summary>Starts these tools again in another process, since a process plays only one game at a time.</summary>
internal static class ChildProcess
{
    /// <summary>Its standard input and output are the caller's to use.</summary>
    /// <param name="scratch">Takes its temporary files, which a killed process cannot remove.</param>
    public static Process Start(DirectoryInfo scratch, params string[] arguments) => Start(scratch, null, arguments);

    /// <summary>Its standard input, output and error are the caller's to use.</summary>
    /// <param name="environment">Variables of its own, beside the caller's.</param>
    public static Process Start(DirectoryInfo scratch, Dictionary<string, string>? environment, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ChildProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = environment is not null,
            Environment = { ["TMPDIR"] = scratch.FullName },
        };
        foreach (var (name, value) in environment ?? [])
        {
            start.Environment[name] = value;
        }
        return Process.Start(start)!;
    }
}
