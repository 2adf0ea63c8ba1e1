using System.Diagnostics;
using Desktop;
using Desktop.Rendering;
using Engine.Content;
using Engine.Hosting;
using Engine.Input;
using Engine.SceneGraph;
using Engine.Widgets;

namespace Checkpoint.Benchmarks;

/// <summary>
/// The desktop's window, renderer and sound card under a clock of the benchmark's, with a store and a data folder of
/// the run's own. It times the drawing apart from the rest of the frame, and hands on scripted input.
/// </summary>
internal sealed class MeasuredHost(DesktopHost desktop, SteppedClock clock, IKeyValueStore store, IWebClient web)
    : IHost
{
    private readonly List<Action<InputQueue>> _input = [];

    public IClock Clock => clock;

    public IDisplay Display => desktop.Display;

    public IAudioOutput Audio => desktop.Audio;

    public IKeyValueStore Store => store;

    public IClipboard Clipboard => desktop.Clipboard;

    public IWebClient Web => web;

    public IAddressOpener AddressOpener => desktop.AddressOpener;

    public ILog Log => desktop.Log;

    public ContentStore Content => desktop.Content;

    public Random Random { get; } = new(1);

    public FrameStatistics LastFrame => desktop.LastFrame;

    public long DrawTicks { get; private set; }

    public long DrawBytes { get; private set; }

    /// <summary>Input that the next frame will find.</summary>
    public void Send(Action<InputQueue> input) => _input.Add(input);

    public void PollInput(InputQueue queue)
    {
        desktop.PollInput(queue);
        foreach (var input in _input)
        {
            input(queue);
        }

        _input.Clear();
    }

    public void Draw(World world, UiSystem ui)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        desktop.Draw(world, ui);
        (DrawTicks, DrawBytes) = (Stopwatch.GetTimestamp() - start, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
