namespace Gameplay.Game.Settings;

/// <summary>The player's answer to the age question, and the name under which the leaderboard lists them.</summary>
public interface IGameSettingsService
{
    bool IsAdultSet { get; }

    /// <summary>16 or older. An unanswered question counts as younger.</summary>
    bool IsAdult { get; }

    /// <summary>False while <see cref="Username"/> is still the generated one.</summary>
    bool IsUsernameSet { get; }

    string Username { get; }

    void SetIsAdult(bool isAdult);

    /// <summary>Stores the name exactly as given.</summary>
    void SetUsername(string username);
}
