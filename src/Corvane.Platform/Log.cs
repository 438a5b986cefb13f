namespace Corvane.Platform;

/// <summary>The debug log. The host decides where the lines go; without one they are dropped.</summary>
public static class Log
{
    public static Action<string>? Sink { get; set; }

    public static void Write(string line) => Sink?.Invoke(line);
}
