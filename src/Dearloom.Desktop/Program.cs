using System.Runtime.InteropServices;
using Dearloom.Desktop.Windowing;

namespace Dearloom.Desktop;

/// <summary>The game as a program: it opens the profile, the window and the audio device, and plays until it is closed.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.WantsHelp || options.WantsVersion)
            {
                Console.WriteLine(options.WantsHelp ? Options.Usage : $"{App.ProductName} {App.Version}");
                return 0;
            }

            return Play(options) is { } failure ? Fail(failure) : 0;
        }
        catch (Exception error) when (error is LaunchException or ProfileException or PackageException)
        {
            return Fail(error.Message);
        }
    }

    /// <summary>Returns the reason if the game gave up.</summary>
    private static string? Play(Options options)
    {
        // The packages are checked while the window opens, which takes about as long.
        var checking = Task.Run(DesktopSetup.CheckContent);
        using var profile = DiskProfile.Open(options.DataFolder);
        using var window = new GameWindow(lastPlace: WindowPlace.ReadFrom(profile));
        checking.GetAwaiter().GetResult();
        using var interrupt = CloseOn(PosixSignal.SIGINT, window);
        using var termination = CloseOn(PosixSignal.SIGTERM, window);
        using var audio = AudioDevice.TryOpen();
        using var game = new GameRuntime(DesktopSetup.For(profile, options.Server) with
        {
            Renderer = window.Renderer,
            Mixer = audio?.Mixer,
            OpenLink = link => SDL.SDL3.SDL_OpenURL(link),
        });
        if (audio is null)
            Log.Info("There is no audio device, so the game is silent.");

        Scene.Load(DesktopSetup.FirstScene);
        RunFrames(window, game);
        window.Place.WriteTo(profile);
        return game.Exit?.Failure;
    }

    private static void RunFrames(GameWindow window, GameRuntime game)
    {
        var pacer = new FramePacer();
        while (!window.IsClosed && game.Exit is null)
        {
            var seconds = pacer.NextFrame(MathF.Max(App.TargetFrameRate, window.RefreshRate));
            window.PumpEvents(game);

            // This frame runs even after a pause or a close, so that whatever was to be saved at its end is saved.
            game.Advance(seconds);
            window.Present();

            while (game.IsPaused && !window.IsClosed && game.Exit is null)
            {
                window.WaitForEvent();
                game.Idle(pacer.Lap());
                window.PumpEvents(game);
            }
        }
    }

    private static PosixSignalRegistration CloseOn(PosixSignal signal, GameWindow window) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal is left to end a game that no longer answers.
            context.Cancel = !window.IsClosed;
            window.RequestClose();
        });

    private static int Fail(string reason)
    {
        Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
        return 1;
    }
}
