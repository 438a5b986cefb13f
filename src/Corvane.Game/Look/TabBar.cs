namespace Corvane.Game.Look;

/// <summary>A row of tabs of equal width. A tap only reports; the window then calls <see cref="Select"/>.</summary>
public sealed class TabBar : Flex
{
    private const int Selected = 0, Resting = 1;

    /// <param name="tabs">Each tab's name for scripts, its caption (may be empty) and its icon (may be null).</param>
    public TabBar(Action<int> onTap, params (string Name, string Text, Sprite? Icon)[] tabs) : base(isRow: true)
    {
        Gap = Theme.SmallGap;
        Tabs = [.. tabs.Select((tab, index) => Add(Create(tab.Name, tab.Text, tab.Icon, () => onTap(index))))];
    }

    public TextButton[] Tabs { get; }

    public void Select(int index)
    {
        for (var i = 0; i < Tabs.Length; i++)
        {
            Tabs[i].Raised(setting.ButtonColor[i == index ? Selected : Resting]);
            Tabs[i].Label.Color = i == index ? Color.White : Palette.SoftText;
        }
    }

    private static TextButton Create(string name, string text, Sprite? icon, Action onTap)
    {
        var tab = new TextButton(name, text, setting.ButtonColor[Resting], onTap)
            .High(Theme.Target).Padded(14, 6, 14, 6 + Skins.ButtonDepth).Growing();
        tab.Label.FontSize = Theme.BodyText;
        tab.Label.SetActive(text.Length > 0);
        return icon is null ? tab : tab.WithIcon(icon);
    }
}
