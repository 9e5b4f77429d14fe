/*
 * Runs a built program through the dotnet host, with a dummy audio driver and, on Linux, the X11
 * video driver. A test waits for visible signs with Until, may ask for the end with Terminate, and
 * collects the exit code and texts with Ending.
 */
using System.Diagnostics;

namespace Dearloom.Tests.Desktop;

/// <summary>One of the project's programs, running as a process of its own.</summary>
internal sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    /// <summary>
    /// Both streams are read from the start, since a process stalls once a pipe that nobody empties
    /// is full.
    /// </summary>
    private readonly Task<string> output;
    private readonly Task<string> errors;

    public RunningProgram(string name, params string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, $"{name}.dll");
        process = Process.Start(new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = OperatingSystem.IsLinux() ? "x11" : null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public async Task Until(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); await Task.Delay(100))
        {
            // Gives up at once when the process has ended. Only then are the errors awaited,
            // because that read completes only when the stream closes.
            if (process.HasExited || waited.Elapsed > Patience)
                Assert.Fail($"Waited in vain for {what}. {(process.HasExited ? await errors : "")}");
        }
    }

    /// <summary>Asks it to end, as the system does at shutdown.</summary>
    public void Terminate() => Process.Start("sh", ["-c", $"kill {process.Id}"]).Dispose();

    public async Task<(int Code, string Output, string Errors)> Ending()
    {
        await process.WaitForExitAsync().WaitAsync(Patience);
        return (process.ExitCode, await output, await errors);
    }

    public void Dispose()
    {
        process.Kill();
        // Kill does not wait, and the profile folder can be deleted only after the process has let
        // go of its files.
        process.WaitForExit();
        process.Dispose();
    }
}
