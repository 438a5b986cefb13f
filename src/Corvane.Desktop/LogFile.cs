namespace Corvane.Desktop;

/// <summary>Writes the debug log to the data folder, and keeps the log of the run before.</summary>
internal sealed class LogFile(string folder)
{
    private readonly Lock gate = new();

    public string Path { get; } = System.IO.Path.Combine(folder, "corvane.log");

    public bool HasStarted { get; private set; }

    public void Start() => Attempt(() =>
    {
        if (File.Exists(Path))
        {
            File.Move(Path, System.IO.Path.ChangeExtension(Path, "previous.log"), overwrite: true);
        }
        // Open for as long as the process lives, so that its very last error is logged too.
        var writer = new StreamWriter(Path) { AutoFlush = true };
        Log.Sink = line => Attempt(() => writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}"));
        HasStarted = true;
    });

    private void Attempt(Action write)
    {
        try
        {
            lock (gate)
            {
                write();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk is reported by the save; the log must not get in the way of that message.
        }
    }
}
