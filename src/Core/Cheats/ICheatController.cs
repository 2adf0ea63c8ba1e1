namespace Core.Cheats;

/// <summary>The developers' cheat panel, as a game's pages see it.</summary>
public interface ICheatController
{
    /// <summary>Sets the entries of the first page, in place of earlier ones.</summary>
    void RegisterGameCheats(IReadOnlyList<ICheatProcessor> processors);

    /// <inheritdoc cref="CheatPanel.Show"/>
    void ShowPanel(string title, IReadOnlyList<ICheatProcessor>? processors);

    /// <inheritdoc cref="CheatPanel.Back"/>
    void GoBackInPanel();

    /// <inheritdoc cref="CheatPanel.Hide"/>
    void Hide();

    void SetTitle(string title);
}
