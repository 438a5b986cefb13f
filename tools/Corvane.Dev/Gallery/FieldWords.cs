using Corvane.Game.Battle;

namespace Corvane.Dev;

/// <summary>
/// What a player would see as broken among the words over the battle field: skill names that lie on one another or on a
/// health bar, or are too small to read.
/// </summary>
public static class FieldWords
{
    public static IEnumerable<string> Faults(Driver game, bool staged = true)
    {
        var scene = game.App.Scene;
        if (scene.Name != SceneName.Battle)
        {
            yield break;
        }
        var canvasPerUnit = Screen.Height / (2 * scene.Camera.Size);
        var plates = scene.World.ActiveDescendants().OfType<Widget>()
            .Where(widget => widget.Name == SkillNamePlate.Name && ClearBand.Seen(widget)).ToList();
        var bars = setting.UnitPoolObj.SelectMany(side => side.Units).Select(unit => unit.hpBar).OfType<HpbarIcons>()
            .Select(bar => bar.Zone).ToList();
        foreach (var (index, plate) in plates.Index())
        {
            var box = ClearBand.Extent(plate);
            var zone = new Zone((box.Min + box.Max) / 2, box.Max - box.Min);
            var words = Said(plate);
            // A plate grows to its size as it pops up; its type is judged at the size where it settles.
            var popping = SkillNamePlate.WorldScale / Math.Abs(plate.Scale.Y);
            if (plate.ActiveDescendants().OfType<Label>().FirstOrDefault() is { } label
                && label.FontSize * Math.Abs(label.WorldMatrix.M22) * popping * canvasPerUnit < Label.SmallestSize - 0.5f)
            {
                yield return $"the skill name \"{words}\" is smaller than the game's smallest type";
            }
            if (staged && bars.Any(zone.Overlaps))
            {
                yield return $"the skill name \"{words}\" lies on a health bar";
            }
            foreach (var other in plates.Skip(index + 1).Where(other => ClearBand.Overlap(box, ClearBand.Extent(other))))
            {
                yield return $"the skill name \"{words}\" lies on \"{Said(other)}\"";
            }
        }
    }

    private static string Said(Widget plate) =>
        string.Join(" ", plate.ActiveDescendants().OfType<Label>().Select(label => label.PlainText));
}
