/*
 * Wraps each button and its badge in a tab. A press only reports the tab's index through the
 * callback; the look changes when Selected is set, and until then all tabs are quiet.
 */
namespace Zoravel.Game.Theme;

/// <summary>A row of tabs, each with a badge. The selected one cannot be pressed.</summary>
public sealed class TabBar : Row
{
    private readonly Tab[] tabs;

    public TabBar(Action<int> pick, params (string Name, Phrase Title)[] titles)
        : base(gap: 10)
    {
        tabs = [.. titles.Select((tab, index) => new Tab(new Button(tab.Title, ButtonStyle.Quiet, () => pick(index)) { Name = tab.Name }))];
        Badges = [.. tabs.Select(tab => tab.Badge)];
        Add(tabs);
    }

    public IReadOnlyList<Badge> Badges { get; }

    public int Selected
    {
        // Restyles all tabs on each call, so the previous one becomes pressable again. An index
        // that matches no tab leaves none selected.
        set
        {
            foreach (var (index, tab) in tabs.Index())
                (tab.Button.Style, tab.Button.TakesPointer) = index == value ? (ButtonStyle.Primary, false) : (ButtonStyle.Quiet, true);
        }
    }

    private sealed class Tab : Node
    {
        public Tab(Button button)
        {
            Add(Button = button.Holding(Badge));
            Height = 108;
        }

        public Button Button { get; }

        /// <summary>
        /// Created by an initialiser, which runs before the constructor body that hands it to the
        /// button.
        /// </summary>
        public Badge Badge { get; } = new() { Name = "badge" };

        protected override void OnResized()
        {
            Button.Sized(Width, Height);
            Badge.CentredAt(Width - 26, -2);
        }
    }
}
