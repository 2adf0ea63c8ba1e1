/*
 * Builds each page from pooled buttons under one parent node. Show remembers the page on view in a
 * stack before it replaces the buttons, Back pops that stack and shows the result again, and Hide
 * empties it. A page counts as open while _currentCheatButtons has entries, which is how Show
 * decides whether there is something to remember.
 */
using Engine.SceneGraph;
using Engine.Widgets;

namespace Core.Cheats;

/// <summary>Shows one page of cheat buttons, and remembers the pages that led to it.</summary>
public sealed class CheatPanel(
    Button closeButton,
    Button backButton,
    Label titleText,
    Template<CheatButton> cheatButtonTemplate,
    Node buttonsParent) : Component
{
    private readonly Stack<PageInfo> _navigationStack = new();
    private readonly Queue<CheatButton> _cheatButtonsPool = new();
    private readonly List<CheatButton> _currentCheatButtons = [];
    private string _currentTitle = "";

    /// <summary>Opens a page over the one that is shown. A page without entries is ignored.</summary>
    public void Show(string title, IReadOnlyList<ICheatProcessor>? processors)
    {
        if (processors is null or [])
        {
            return;
        }

        Node.IsActive = true;
        if (_currentCheatButtons.Count > 0)
        {
            // The entries are copied out before the buttons are released, since releasing clears
            // each Processor. The old title is still in _currentTitle, because SetTitle runs last.
            _navigationStack.Push(new PageInfo(_currentTitle, [.. _currentCheatButtons.Select(button => button.Processor!)]));
            ClearCurrentButtons();
        }

        foreach (var (index, processor) in processors.Index())
        {
            var button = GetCheatButtonFromPool(processor);
            // Reused buttons leave the pool in no useful order and idle ones stay under the same
            // parent, so each is moved to its entry's place.
            button.Node.SetSiblingIndex(index);
            _currentCheatButtons.Add(button);
        }

        SetTitle(title);
    }

    /// <summary>Returns to the previous page, or hides the panel when there is none.</summary>
    public void Back()
    {
        if (_navigationStack.TryPop(out var page))
        {
            // Emptying the list first stops Show from pushing the page being left. From A to B the
            // stack holds A; Back shows A with an empty stack, and a second Back hides the panel.
            ClearCurrentButtons();
            Show(page.Title, page.Processors);
        }
        else
        {
            Hide();
        }
    }

    /// <summary>Hides the panel and forgets its pages.</summary>
    public void Hide()
    {
        Node.IsActive = false;
        ClearCurrentButtons();
        _navigationStack.Clear();
    }

    /// <summary>
    /// Also updates the title that is remembered if another page opens over this one.
    /// </summary>
    public void SetTitle(string title) => titleText.Text = _currentTitle = title;

    protected override void OnCreate()
    {
        closeButton.Clicked += Hide;
        backButton.Clicked += Back;
    }

    private void ClearCurrentButtons()
    {
        _currentCheatButtons.ForEach(ReleaseCheatButtonToPool);
        _currentCheatButtons.Clear();
    }

    private CheatButton GetCheatButtonFromPool(ICheatProcessor processor)
    {
        var button = _cheatButtonsPool.TryDequeue(out var spare) ? spare : cheatButtonTemplate.Instantiate(buttonsParent);
        button.Node.IsActive = true;
        button.SetProcessor(processor);
        return button;
    }

    private void ReleaseCheatButtonToPool(CheatButton button)
    {
        button.Node.IsActive = false;
        button.ClearProcessor();
        _cheatButtonsPool.Enqueue(button);
    }
}
