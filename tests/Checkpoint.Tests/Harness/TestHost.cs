/*
 * Stands in for the whole machine a game runs on, implementing most host services itself and
 * handing out recording or in-memory objects for the others. A test queues input with Send, and
 * the next PollInput passes it to the game. What the game does in return collects in lists such as
 * Logged and OpenedAddresses. Each host has a temporary folder of its own for content and data, so
 * it must be disposed to remove it.
 */
using System.Text;
using Engine.Content;
using Engine.Hosting;
using Engine.Input;
using Engine.SceneGraph;
using Engine.Widgets;

namespace Checkpoint.Tests.Harness;

/// <summary>A machine without a window: its clock moves only when told to, and it records what the game asks of it.</summary>
public sealed class TestHost : IHost, IClock, IDisplay, IClipboard, IAddressOpener, ILog, IDisposable
{
    public static readonly string ShippedContent = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// Shared by all hosts in the process, unlike the content folder, which each host has for
    /// itself.
    /// </summary>
    private static readonly AssetCache SharedAssets = new();

    private readonly List<Action<InputQueue>> _input = [];
    /// <summary>
    /// Only a path at first: the folder appears when content is put there or DataFolder is read.
    /// </summary>
    private readonly string _ownContent = Path.Combine(Path.GetTempPath(), $"checkpoint-{Guid.NewGuid():N}");

    /// <summary>
    /// The fixed default seed makes random choices repeat from run to run.
    /// </summary>
    public TestHost(int seed = 1)
    {
        Random = new Random(seed);
        Content = new ContentStore(SharedAssets, _ownContent, ShippedContent);
    }

    public double Seconds { get; set; }

    public DateTime UtcNow { get; set; } = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public Vector2 Size { get; set; } = new(540, 960);

    public int TargetFrameRate { get; set; }

    public bool IsCloseRequested { get; private set; }

    public string Text { get; set; } = "";

    public RecordingAudio Audio { get; } = new();

    public MemoryStore Store { get; } = new();

    /// <summary>
    /// By default a request stays open until the test answers it. A test can set another client
    /// instead.
    /// </summary>
    public IWebClient Web { get; set; } = new ScriptedWeb();

    public ContentStore Content { get; }

    public Random Random { get; }

    /// <summary>A folder for the game's own files, which goes with the host.</summary>
    public string DataFolder => Directory.CreateDirectory(Path.Combine(_ownContent, "data")).FullName;

    public List<string> OpenedAddresses { get; } = [];

    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    /// <summary>
    /// Filtered anew at each reading, so it includes errors logged after it was first obtained.
    /// </summary>
    public IEnumerable<string> Errors => Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    IClock IHost.Clock => this;

    IDisplay IHost.Display => this;

    IAudioOutput IHost.Audio => Audio;

    IKeyValueStore IHost.Store => Store;

    IClipboard IHost.Clipboard => this;

    IAddressOpener IHost.AddressOpener => this;

    ILog IHost.Log => this;

    /// <summary>Adds a content file, or replaces a shipped one, for this host only.</summary>
    public void PutContent(string path, string text) => PutContent(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="PutContent(string, string)"/>
    public void PutContent(string path, byte[] bytes)
    {
        var file = Path.Combine(_ownContent, path);
        // The path may name subfolders that do not exist yet, and writing the file would fail
        // without them.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    /// <summary>Input that the next frame will find.</summary>
    public void Send(Action<InputQueue> input) => _input.Add(input);

    public void PollInput(InputQueue queue)
    {
        // Each action runs in the order it was sent and for one poll only. An action must not call
        // Send itself, because changing the list during this loop throws.
        foreach (var input in _input)
        {
            input(queue);
        }

        _input.Clear();
    }

    public void Draw(World world, UiSystem ui)
    {
    }

    /// <summary>
    /// Only raises a flag. Nothing stops until whoever runs the game looks at it.
    /// </summary>
    public void Close() => IsCloseRequested = true;

    public void Open(WebAddress address) => OpenedAddresses.Add(address.Text);

    public void Write(LogLevel level, string message) => Logged.Add((level, message));

    public void Dispose()
    {
        // The folder may never have been created, and deleting a missing one throws.
        if (Directory.Exists(_ownContent))
        {
            Directory.Delete(_ownContent, recursive: true);
        }
    }
}
