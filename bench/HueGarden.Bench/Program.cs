/*
 * Runs the benchmark groups named on the command line, or every group when none is named. The
 * parent starts this same program again for each group with --here; the child prints its rows and
 * reports through its exit code. The parent returns 0 when all budgets are met, 1 when a group
 * missed one or failed, and 2 for an unknown name.
 */
using System.Diagnostics;
using HueGarden.Bench;

const string InThisProcess = "--here";

OrderedDictionary<string, Func<IEnumerable<Measure>>> groups = new()
{
    ["logic"] = PaintingMeasures.Logic,
    ["painting"] = PaintingMeasures.Frames,
    ["loading"] = PaintingMeasures.Loading,
    ["catalogue"] = CatalogueMeasures.Scrolling,
    ["parsing"] = ProgramMeasures.Parsing,
    ["start"] = ProgramMeasures.Start,
    ["memory"] = PaintingMeasures.Memory,
};

if (args is [InThisProcess, var only])
{
    // ToList runs the whole group first, so its rows appear together at the end.
    var measures = groups[only]().ToList();
    measures.ForEach(Console.WriteLine);
    return measures.TrueForAll(measure => measure.Met) ? 0 : 1;
}

// Names are all checked before any group starts, so a mistyped last one does not cost a long run.
if (args.FirstOrDefault(name => !groups.ContainsKey(name)) is { } unknown)
{
    Console.Error.WriteLine($"error: there is no group \"{unknown}\"; there are {string.Join(", ", groups.Keys)}.");
    return 2;
}

// Each group gets a process of its own, so that none is helped or hindered by what ran before it.
Console.WriteLine(Measure.Heading);
int failed = 0;
foreach (string group in args.Length > 0 ? args : [.. groups.Keys])
{
    using var process = Process.Start("dotnet", [typeof(Measure).Assembly.Location, InThisProcess, group]);
    process.WaitForExit();
    if (process.ExitCode != 0) failed++;
}
Console.WriteLine(failed == 0 ? "Every budget is met." : $"{failed} group(s) missed a budget or did not finish.");
return failed == 0 ? 0 : 1;
