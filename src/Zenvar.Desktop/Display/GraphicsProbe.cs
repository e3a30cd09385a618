using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Zenvar.Desktop.Display;

/// <summary>
/// Asks which driver is behind OpenGL in a process of its own, the game's executable started once more for that alone. A driver that
/// imitates a graphics card on the processor brings a compiler of some 60 MB, which stays in a process for good once loaded, even
/// after its window is gone: asked here, it goes with the probe, and a machine without a card costs what drawing in software does.
/// The probe runs while the game starts; on Linux only, where a machine without a card gets such a driver.
/// </summary>
internal sealed unsafe partial class GraphicsProbe : IDisposable
{
    /// <summary>Set for the probe, to the game's process id.</summary>
    private const string asking = "ZENVAR_GRAPHICS_PROBE";

    private const int endWithParent = 1;
    private const int killSignal = 9;

    /// <summary>What a driver that starts at all takes to answer; one that hangs is not waited for longer.</summary>
    private static readonly TimeSpan longestWait = TimeSpan.FromSeconds(5);

    private readonly Process process;
    private readonly Task<string?> answer;

    private GraphicsProbe(Process process)
    {
        this.process = process;
        answer = process.StandardOutput.ReadLineAsync();
    }

    /// <summary>Whether this process was started as the probe, and must only answer.</summary>
    public static bool IsAsked => Environment.GetEnvironmentVariable(asking) is not null;

    /// <summary>Starts the probe where it is worth asking; null where the game tries OpenGL in its own process, as elsewhere.</summary>
    public static GraphicsProbe? Start()
    {
        if (!OperatingSystem.IsLinux() || Environment.ProcessPath is not { } executable)
            return null;

        var start = new ProcessStartInfo(executable)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };

        // Run by the runtime's own host rather than by its executable, the game names its code for the host to run again.
        if (Path.GetFileNameWithoutExtension(executable) == "dotnet")
            start.ArgumentList.Add(typeof(GraphicsProbe).Assembly.Location);
        start.Environment[asking] = Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        try
        {
            if (Process.Start(start) is not { } process)
                return null;

            // What the driver says on its way, it says to no one.
            process.BeginErrorReadLine();
            return new GraphicsProbe(process);
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// The name of OpenGL's renderer, as <see cref="GlRenderer.Name"/> gives it; null when the probe could not tell: OpenGL did not
    /// start there, the driver hung or broke down, or the probe failed. A probe that has not answered in time is ended.
    /// </summary>
    public string? Renderer()
    {
        try
        {
            if (answer.Wait(longestWait))
                return answer.Result is { } name && name.StartsWith(GlRenderer.NamePrefix, StringComparison.Ordinal) ? name : null;
        }
        catch (AggregateException)
        {
            // Its answer could not be read: as good as none.
        }

        End();
        return null;
    }

    public void Dispose()
    {
        End();
        process.Dispose();
    }

    /// <summary>Ends a probe that hangs; one that has answered ends by itself.</summary>
    private void End()
    {
        try
        {
            if (!process.HasExited)
                process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It ended meanwhile.
        }
    }

    /// <summary>
    /// The probe's whole work: opens a hidden window for OpenGL as the game would, and writes the driver's name. A driver may hang, so
    /// the probe is ended with the game, however it ends, and one whose game is gone already answers nothing.
    /// </summary>
    public static int Answer()
    {
        var game = Environment.GetEnvironmentVariable(asking);
        if (prctl(endWithParent, killSignal) != 0 || getppid().ToString(CultureInfo.InvariantCulture) != game)
            return 1;

        try
        {
            using var video = new VideoSystem();
            GlRenderer.RequestFormat();
            var window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (window is null || SDL_GL_CreateContext(window) is null)
                return 1;

            Console.Out.WriteLine(GlRenderer.CurrentName());
            return 0;
        }
        catch (DisplayException)
        {
            return 1;
        }
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int prctl(int option, nuint argument);

    [LibraryImport("libc")]
    private static partial int getppid();
}
