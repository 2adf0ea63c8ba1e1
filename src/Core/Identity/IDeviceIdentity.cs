namespace Core.Identity;

/// <summary>Tells this installation from others, for analytics and the leaderboard.</summary>
public interface IDeviceIdentity
{
    string Id { get; }
}
