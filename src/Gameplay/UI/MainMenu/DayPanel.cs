using System.Globalization;
using Engine.SceneGraph;
using Engine.Widgets;

namespace Gameplay.UI.MainMenu;

/// <summary>Today's number between yesterday's and tomorrow's, as far as those days exist.</summary>
public sealed class DayPanel(DayPanel.Entry previous, DayPanel.Entry current, DayPanel.Entry next) : Component
{
    public void SetDayInfo(int currentDay, int maxDays)
    {
        previous.Set(currentDay - 1, isShown: currentDay > 1);
        current.Set(currentDay, isShown: currentDay <= maxDays);
        next.Set(currentDay + 1, isShown: currentDay < maxDays);
    }

    /// <summary>A day's number, and what is shown or hidden with it.</summary>
    public sealed class Entry(Node dayObject, Label dayText)
    {
        internal void Set(int day, bool isShown)
        {
            dayObject.IsActive = isShown;
            if (isShown)
            {
                dayText.Text = day.ToString(CultureInfo.InvariantCulture);
            }
        }
    }
}
