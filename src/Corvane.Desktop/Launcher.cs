/*
 * Runs the game once, from taking the save's lock to the exit code. Run calls OpenAndPlay, which
 * opens the save, then the log and the settings, and connects to the display before Play builds
 * the sound, window and app and loops over frames. An exception that escapes them ends in Fail,
 * which logs it, shows a Notice and gives exit code 1. PlayerLanguage words those notices, so it
 * has to work even before the store is open.
 */
using System.Runtime;
using Corvane.Game;
using Corvane.Game.Data;
using Corvane.Game.State;
using Corvane.Platform.Audio;
using Corvane.Platform.Network;
using Corvane.Platform.Storage;

namespace Corvane.Desktop;

/// <summary>One run of the game: opens what it needs, plays, and tells the player of anything that goes wrong.</summary>
internal sealed class Launcher(LaunchOptions options)
{
    private const int Failure = 1;

    private readonly string systemLanguage = ReadSystemLanguage();
    private readonly LogFile log = new(options.DataFolder);
    private SaveStore? store;

    /// <summary>
    /// Falls back to the system's language while the store is still null, when no language was
    /// saved (-1) and when the saved number is Count or more, so a notice can be worded even then.
    /// </summary>
    private int PlayerLanguage =>
        store?.GetInt(Keys.Langage, -1) is int saved and >= 0 and < Language.Count ? saved : Language.FromTag(systemLanguage);

    /// <returns>The process's exit code.</returns>
    public int Run()
    {
        // The catch below sees only this thread's exceptions; one on another thread comes here,
        // and Exit ends the process with code 1 after the notice.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(Fail((Exception)crash.ExceptionObject));
        try
        {
            return OpenAndPlay();
        }
        catch (Exception error)
        {
            return Fail(error);
        }
        finally
        {
            SDL_Quit();
        }
    }

    private static unsafe string ReadSystemLanguage()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        // The name is copied into a managed string before SDL_free, because it lies in the same
        // allocation as the array.
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "";
    }

    private static bool Browse(string address)
    {
        if (SDL_OpenURL(address))
        {
            return true;
        }
        Log.Write($"Could not open {address}: {SDL_GetError()}");
        return false;
    }

    private int OpenAndPlay()
    {
        // The save comes first: its lock keeps a second copy of the game away from the log and the settings too.
        var save = new SqliteSave(options.DataFolder);
        using var openStore = store = new SaveStore(save);
        log.Start();
        Log.Write($"{GameWindow.Title} {typeof(Launcher).Assembly.GetName().Version?.ToString(3)}, {options}");
        if (save.WasRestored)
        {
            var notice = save.DamagedCopy is { } aside ? new Notice("saveRestored", aside) : new Notice("saveReplaced");
            notice.Alert(PlayerLanguage);
        }

        GameSettings settings;
        try
        {
            settings = GameSettings.Load(options.DataFolder) with { Dev = options.Dev };
        }
        catch (Exception error) when (error is BrokenSettingsException or IOException or UnauthorizedAccessException)
        {
            var notice = error switch
            {
                BrokenSettingsException { Address: { } address } broken =>
                    new Notice("settingsAddress", broken.Path, broken.Line, address),
                BrokenSettingsException broken => new Notice("settingsBroken", broken.Path, broken.Line),
                _ => new Notice("settingsUnreadable", Path.Combine(options.DataFolder, GameSettings.FileName), error.Message),
            };
            // Told in a window too, for a player who started the game from an icon and has no terminal to read.
            notice.Alert(PlayerLanguage);
            return Failure;
        }

        if (!GameWindow.ConnectToDisplay())
        {
            new Notice("noDisplay").Print(PlayerLanguage);
            return Failure;
        }
        Play(openStore, settings);
        return 0;
    }

    private void Play(SaveStore save, GameSettings settings)
    {
        // Disposal runs in reverse: the app goes first, while the window and the speaker still
        // exist, and the signal handlers go last, so that a signal during the teardown does not
        // cut it short.
        using var signals = new QuitSignals();
        // Only a player who chooses to play without the internet lets this computer's clock count.
        using var timeService = options.Offline ? new WorldTimeService(TimeProvider.System) : null;
        using var http = new Http();
        var mixer = new Mixer();
        using var speaker = new Speaker(mixer);
        using var window = new GameWindow();
        var host = new HostServices
        {
            Store = save,
            Http = http,
            Mixer = mixer,
            Seed = options.Seed,
            SystemLanguage = systemLanguage,
            DataFolder = options.DataFolder,
            OpenLink = new LinkOpener(options.DataFolder, Browse).Open,
        };
        using var app = CorvaneGame.Start(host, timeService is null ? settings : settings.OnOwnClock(timeService));

        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        // Its clock starts before the first frame, so the first wait counts that frame's time. At
        // 60 frames a second, a first frame of 50 ms is past the due time of 16.7 ms: there is no
        // sleep, and about 0.05 seconds are returned.
        var pacer = new FramePacer();
        app.ChangeScene();
        // Also makes the canvas: Size starts at 0×0 and Refit takes at least 1×1, so the app is
        // given its size before it first draws.
        window.RunFrame(app, 0);
        Log.Write("First frame shown.");
        while (!signals.Received && !app.QuitRequested && !window.CloseRequested)
        {
            var seconds = pacer.WaitForFrame(app.TargetFrameRate);
            window.RunFrame(app, seconds);
            // The audio callback must not throw into SDL, so it keeps its exception for this call
            // to throw here, where Run can catch it.
            speaker.ThrowIfFailed();
        }
        Log.Write("Ended normally.");
    }

    private int Fail(Exception error)
    {
        Log.Write(error.ToString());
        var notice = error switch
        {
            SaveException { Fault: SaveFault.InUse } fault => new Notice("saveInUse", fault.Path),
            SaveException { Fault: SaveFault.Damaged } fault => new Notice("saveDamaged", fault.Path),
            SaveException fault => new Notice("saveFailed", fault.Path),
            _ => new Notice("crashed", log.HasStarted ? log.Path : error.Message),
        };
        notice.Alert(PlayerLanguage);
        return Failure;
    }
}
