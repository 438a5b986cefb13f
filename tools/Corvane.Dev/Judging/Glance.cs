namespace Corvane.Dev.Judging;

/// <summary>One cheap look at the screen: whatever lies behind the frontmost window is left out at once.</summary>
public sealed class Glance
{
    private readonly Driver game;

    public Glance(Driver game)
    {
        this.game = game;
        game.App.Scene.Interface.UpdateLayout();
        Collect(game.App.Scene.Interface);
        if (Cover is null)
        {
            Targets.InsertRange(0, game.App.Scene.World.ActiveDescendants().OfType<HitArea>());
        }
    }

    /// <summary>The frontmost widget that takes every press, if there is one.</summary>
    public Widget? Cover { get; private set; }

    /// <summary>What can be pressed or dragged, from the back to the front. Some of it may be out of reach.</summary>
    public List<Node> Targets { get; } = [];

    /// <summary>The home with no window, talk or curtain over it.</summary>
    public bool IsBareHome => game.SceneName == SceneName.Home && Cover is null;

    /// <summary>The targets that a press can reach, frontmost first.</summary>
    public IEnumerable<Node> Reachable() => Enumerable.Reverse(Targets).Where(target => game.PointOn(target) is not null);

    private void Collect(Node node)
    {
        if (node is Widget { Blocks: true, Size: { X: >= Screen.Width, Y: >= Screen.Height } } cover)
        {
            Cover = cover;
            Targets.Clear();
        }
        if (node is Button { Enabled: true } or Widget { Dragged: not null })
        {
            Targets.Add(node);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
            {
                Collect(node.Children[i]);
            }
        }
    }
}
