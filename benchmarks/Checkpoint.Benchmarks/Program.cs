/*
 * Plays four short scenes and two whole days on one Bench, collecting a Figures row for each, then
 * prints the table and the memory figures. Results go to standard output, while progress and
 * failures go to standard error, so the results can be redirected by themselves. The exit code is
 * 1 when the sound reaches no device or the game logged an error, and 0 when the run completes
 * without either.
 */
using System.Globalization;
using Checkpoint.Benchmarks;

// Measures the game on the real window and renderer. Run it alone on the machine: anything else that wants the
// cores shows up in the frame times.
const int EmptyFrameCount = 300;
const int FirstDay = 5;
const int LastDay = 50;

using var bench = new Bench();
if (!bench.IsHeard)
{
    Console.Error.WriteLine("The game has no audio device, so its sound would not be measured (see benchmarks/run).");
    return 1;
}

List<Figures> table = [];
Measure("menu", Measurements.Menu);
Measure("walk-in, door open", Measurements.WalkIn);
Measure("X-ray scan", Measurements.XRayScan);
Measure("scrolling leaderboard", Measurements.ScrollingLeaderboard);
var firstDay = MeasureDay(FirstDay);
// Runs in the same process as the earlier day, so the growth compares two points of one run.
var lastDay = MeasureDay(LastDay);

Console.WriteLine(
    $"{Environment.ProcessorCount} cores, {Bench.WindowSize.Width}×{Bench.WindowSize.Height}, times in ms, " +
    "allocations in bytes a frame, triangles and draw calls of the world at most, with sound");
Console.WriteLine(Figures.Header);
table.ForEach(row => Console.WriteLine(row.Row()));
Console.WriteLine();
// Growth from 400 MB to 420 MB gives 5, printed as "+5.0".
var growth = 100.0 * (lastDay.ResidentBytes - firstDay.ResidentBytes) / firstDay.ResidentBytes;
Console.WriteLine(Memory($"after day {FirstDay}", firstDay));
Console.WriteLine(Memory($"after day {LastDay}", lastDay) + Invariant($", {growth:+0.0;-0.0} % resident"));
Console.WriteLine(Invariant($"Peak memory: {Megabytes(MemoryUse.PeakResidentBytes())} MB resident"));
// Checked last, so a run with logged errors still prints its table.
if (bench.Log.Errors > 0)
{
    Console.Error.WriteLine($"The game logged {bench.Log.Errors} errors.");
    return 1;
}

return 0;

void Measure(string scene, Func<Bench, List<Frame>> play)
{
    // Taken anew right before each scene, so the baseline and the scene lie close together in
    // time.
    var empty = bench.EmptyFrames(EmptyFrameCount);
    table.Add(new Figures(scene, play(bench), empty));
    Console.Error.WriteLine($"Measured: {scene}");
}

MemoryUse MeasureDay(int day)
{
    MemoryUse memory = default;
    // Measure calls this lambda before it returns, so the captured memory is set by the time
    // MeasureDay hands it back.
    Measure($"day {day}, all of it", _ =>
    {
        (var frames, memory) = Measurements.WholeDay(bench, day);
        return frames;
    });
    return memory;
}

static string Memory(string when, MemoryUse use) => Invariant(
    $"Memory {when}: {Megabytes(use.ResidentBytes)} MB resident{Own(use)}, {Megabytes(use.ManagedBytes)} MB managed");

static string Own(MemoryUse use) =>
    use.OwnBytes is { } own ? $" ({Megabytes(own)} MB of it the game's own, the rest mapped from files)" : "";

static string Megabytes(long bytes) => (bytes / 1024.0 / 1024).ToString("0", CultureInfo.InvariantCulture);

static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
