using System.Diagnostics;

namespace Corvane.Dev;

/// <summary>Starts these tools again in another process, since a process plays only one game at a time.</summary>
internal static class ChildProcess
{
    /// <summary>Its standard input and output are the caller's to use.</summary>
    /// <param name="scratch">Takes its temporary files, which a killed process cannot remove.</param>
    public static Process Start(DirectoryInfo scratch, params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(ChildProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { ["TMPDIR"] = scratch.FullName },
        })!;
}
