/*
 * Lays out one list entry as a raised wooden button, with its icon first and a wrapping title in
 * the remaining width.
 */
namespace Corvane.Game.Story;

/// <summary>An entry of the help book's list.</summary>
internal sealed class HelpButton : Button
{
    public HelpButton(string name, string icon, string title, Action onTap) : base(onTap)
    {
        Add(Row(Icon(icon, 112), Outlined(title, 36).Wrapping().Left().High(160).Growing()).Filling());
        this.Named(name).Raised(Palette.Wood).High(208).Padded(26, 4, 18, 4 + Skins.ButtonDepth);
    }
}
