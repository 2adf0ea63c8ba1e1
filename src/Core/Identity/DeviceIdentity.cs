using Engine.Hosting;

namespace Core.Identity;

/// <summary>A random identifier, made when first needed and then kept. It says nothing about the machine.</summary>
public sealed class DeviceIdentity(IKeyValueStore store) : IDeviceIdentity
{
    private const string Key = "device_id";

    public string Id => store.Get(Key) is { Length: > 0 } id ? id : Create();

    private string Create()
    {
        var id = Guid.NewGuid().ToString("N");
        store.Set(Key, id);
        store.Flush();
        return id;
    }
}
