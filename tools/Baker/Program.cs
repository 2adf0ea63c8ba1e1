/*
 * Bakes one batch, chosen by name, into the given folder and reports the time. Anything but two
 * arguments with a known, case-sensitive name prints the usage and returns 2.
 */
using System.Diagnostics;
using Baker;
using Baker.People;
using Baker.Props;
using Baker.Sounds;

var batches = new Dictionary<string, Action<OutputFolder>>
{
    ["People"] = PeopleBatch.Bake,
    ["Props"] = PropsBatch.Bake,
    ["Sounds"] = SoundsBatch.Bake,
};

if (args is not [var name, var folder] || !batches.TryGetValue(name, out var bake))
{
    Console.Error.WriteLine($"Usage: Baker {string.Join('|', batches.Keys)} OUTPUT_FOLDER");
    return 2;
}

var stopwatch = Stopwatch.StartNew();
bake(new OutputFolder(folder));
Console.WriteLine($"Baked {name} in {stopwatch.Elapsed.TotalSeconds:0.0} s");
return 0;
