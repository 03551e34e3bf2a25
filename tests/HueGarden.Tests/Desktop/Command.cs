using System.Diagnostics;

namespace HueGarden.Tests.Desktop;

/// <summary>Another program, with everything that it prints. Disposing it ends it.</summary>
public sealed class Command : IDisposable
{
    /// <summary>Generous, because it is only there to turn a hang into a failure.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="environment">Changes to ours; a null value removes the variable.</param>
    public Command(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>()) start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = Task.Factory.StartNew(process.StandardError.ReadToEnd, TaskCreationOptions.LongRunning);
    }

    public bool HasExited => process.HasExited;

    /// <summary>Runs a program that has to succeed, and gives its output.</summary>
    public static string Output(string program, params IEnumerable<string> arguments)
    {
        using var command = new Command(program, arguments);
        return command.Succeed();
    }

    public string? ReadLine() => process.StandardOutput.ReadLine();

    /// <param name="name">Such as "TERM".</param>
    public void Signal(string name) => Output("sh", "-c", $"kill -{name} {process.Id}");

    public (int ExitCode, string Output, string Errors) Wait()
    {
        var output = Task.Factory.StartNew(process.StandardOutput.ReadToEnd, TaskCreationOptions.LongRunning);
        if (!process.WaitForExit(Patience)) throw new TimeoutException($"{process.StartInfo.FileName} does not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public string Succeed()
    {
        var (exitCode, output, complaints) = Wait();
        return exitCode == 0 ? output : throw new InvalidOperationException($"{process.StartInfo.FileName} ended with {exitCode}: {complaints}");
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}
